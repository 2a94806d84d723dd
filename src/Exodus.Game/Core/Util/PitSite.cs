namespace Exodus.Game.Core.Util;

/// <summary>A fixed set of numbered slots, handed out lowest first.</summary>
public sealed class PitSite
{
    private readonly bool[] pits;

    public PitSite(int size) => pits = new bool[size];

    /// <summary>Takes the lowest free slot and gives its index; -1 when all are taken.</summary>
    public int OccupyAvailablePit()
    {
        int index = Array.IndexOf(pits, false);
        if (index >= 0)
        {
            pits[index] = true;
        }
        return index;
    }

    /// <summary>Frees a slot; an index outside the set is ignored.</summary>
    public void ReleasePit(int pitIndex)
    {
        if (pitIndex >= 0 && pitIndex < pits.Length)
        {
            pits[pitIndex] = false;
        }
    }
}
