namespace Exodus.Engine;

/// <summary>What changed since the last layout pass: the rectangles whose own layout changed (laid out again
/// with everything below them) and the chains from each of them up to its layout root. The marks are left
/// on the rectangles with the number of the current round, so clearing is moving to the next number, however
/// many rectangles a round marked; there is one set of changes, the rebuilder's.</summary>
internal sealed class LayoutChanges
{
    private int round = 1;

    public void Add(RectTransform rect, RectTransform root)
    {
        rect.layoutChangedRound = round;
        for (Transform? t = rect; t is RectTransform link; t = t.parent)
        {
            link.layoutChainRound = round;
            if (link == root)
            {
                break;
            }
        }
    }

    /// <summary>True when the rectangle's own layout changed.</summary>
    public bool Changed(RectTransform rect) => rect.layoutChangedRound == round;

    /// <summary>True when a change lies at or below the rectangle.</summary>
    public bool Reaches(RectTransform rect) => rect.layoutChainRound == round;

    public void Clear() => round++;
}
