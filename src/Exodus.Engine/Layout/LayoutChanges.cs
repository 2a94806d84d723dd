namespace Exodus.Engine;

/// <summary>What changed since the last layout pass: the rectangles whose own layout changed (laid out again
/// with everything below them) and the chains from each of them up to its layout root.</summary>
internal sealed class LayoutChanges
{
    private readonly HashSet<RectTransform> changed = new();
    private readonly HashSet<RectTransform> chains = new();

    public void Add(RectTransform rect, RectTransform root)
    {
        changed.Add(rect);
        for (Transform? t = rect; t is RectTransform link; t = t.parent)
        {
            chains.Add(link);
            if (link == root)
            {
                break;
            }
        }
    }

    /// <summary>True when the rectangle's own layout changed.</summary>
    public bool Changed(RectTransform rect) => changed.Contains(rect);

    /// <summary>True when a change lies at or below the rectangle.</summary>
    public bool Reaches(RectTransform rect) => chains.Contains(rect);

    public void Clear()
    {
        changed.Clear();
        chains.Clear();
    }
}
