/*
 * Measures and places a group's children one axis at a time, in two steps. CalcAlongAxis gathers
 * each child's sizes and stores the group's totals; SetChildrenAlongAxis then shares out the
 * group's actual size by those totals, so it must run second. The row and column classes differ
 * just in the isVertical flag they pass, which decides whether an axis sums its children or takes
 * the largest. The width calculation also refills rectChildren, which the later steps walk, so it
 * comes before them all.
 */
namespace Exodus.Engine;

/// <summary>Lays children out in a row or a column with spacing. Along the main axis children get their
/// minimum, then their preferred size as room allows, then share what is left by flexible size; across it
/// they fill the group (flexible) or keep their preferred size.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float spacingValue;
    private bool forceExpandWidth = true, forceExpandHeight = true, controlWidth = true, controlHeight = true;
    // The children's sizes along each axis as gathered, and the pass phase that gathered them: placing the
    // children in the same phase reuses them instead of asking every child again.
    private readonly List<ChildSizes>[] gathered = { new(), new() };
    /// <summary>
    /// Indexed by axis, like the lists. 0 means not gathered yet or gathered outside a pass, so a
    /// match on 0 never counts as reuse.
    /// </summary>
    private readonly int[] gatheredIn = new int[2];

    public float spacing { get => spacingValue; set => Set(ref spacingValue, value); }

    public bool childForceExpandWidth { get => forceExpandWidth; set => Set(ref forceExpandWidth, value); }

    public bool childForceExpandHeight { get => forceExpandHeight; set => Set(ref forceExpandHeight, value); }

    public bool childControlWidth { get => controlWidth; set => Set(ref controlWidth, value); }

    public bool childControlHeight { get => controlHeight; set => Set(ref controlHeight, value); }

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float combinedPadding = PaddingOn(axis);
        float totalMin = combinedPadding, totalPreferred = combinedPadding, totalFlexible = 0f;
        // True on the cross axis: a row (isVertical false) gets false for axis 0 and true for axis
        // 1, a column the reverse.
        bool alongOtherAxis = isVertical ^ (axis == 1);
        var sizes = gathered[axis];
        sizes.Clear();
        foreach (var child in rectChildren)
        {
            var childSizes = GetChildSizes(child, axis);
            sizes.Add(childSizes);
            var (min, preferred, flexible) = childSizes;
            if (alongOtherAxis)
            {
                // Across the line the largest child decides. The totals start at the padding, so a
                // group without children still reports that much.
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        if (!alongOtherAxis && rectChildren.Count > 0)
        {
            // The loop adds a spacing after every child, one more than there are gaps: padding 6,
            // spacing 4 and three children of minimum 10 give 48, then 44 here.
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        gatheredIn[axis] = LayoutPhases.Current;
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    /// <summary>
    /// Relies on the totals CalcAlongAxis last stored for this axis, even when the children are
    /// asked for their sizes again.
    /// </summary>
    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = RectSize(axis);
        bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
        float alignmentOnAxis = GetAlignmentOnAxis(axis);
        bool alongOtherAxis = isVertical ^ (axis == 1);
        // Outside a pass, or when this phase did not gather them, the children may report other sizes now.
        bool reuse = gatheredIn[axis] != 0 && gatheredIn[axis] == LayoutPhases.Current;
        if (alongOtherAxis)
        {
            float innerSize = size - PaddingOn(axis);
            for (int i = 0; i < rectChildren.Count; i++)
            {
                var child = rectChildren[i];
                var (min, preferred, flexible) = reuse ? gathered[axis][i] : GetChildSizes(child, axis);
                // With inner size 100, minimum 20 and preferred 50, an inflexible child gets 50
                // and a flexible one 100. A minimum above the inner size wins and the child
                // overflows. The inner Max is needed because Math.Clamp throws when its upper
                // bound is below its lower.
                float required = Math.Clamp(innerSize, min, MathF.Max(min, flexible > 0f ? size : preferred));
                float start = GetStartOffset(axis, required, size);
                if (controlSize)
                {
                    SetChildAlongAxis(child, axis, start, required);
                }
                else
                {
                    // The child keeps its own size and is only moved within its cell: a 40 wide
                    // child in a cell of 100, centred, shifts by 30.
                    float offsetInCell = (required - SizeDeltaOn(child, axis)) * alignmentOnAxis;
                    SetChildAlongAxis(child, axis, start + offsetInCell);
                }
            }
            return;
        }
        float pos = axis == 0 ? padding.left : padding.top;
        float flexibleMultiplier = 0f;
        float surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0f)
        {
            if (GetTotalFlexibleSize(axis) == 0f)
            {
                // Nothing can grow, so the whole block is aligned instead. The total includes
                // padding, which GetStartOffset adds again, so it is taken off first.
                pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - PaddingOn(axis), size);
            }
            else
            {
                // Surplus per unit of flexible size: 100 left over with children of flexible 1 and
                // 3 gives 25 a unit, so they grow by 25 and 75.
                flexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
            }
        }
        float minMaxLerp = 0f;
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
        {
            // How far children get from minimum to preferred: size 150 between totals of 100 and
            // 200 gives 0.5, so a 40 to 80 child becomes 60. Below the total minimum it clamps to
            // 0 and the children overflow. The check above avoids dividing by zero.
            minMaxLerp = Math.Clamp((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)), 0f, 1f);
        }
        for (int i = 0; i < rectChildren.Count; i++)
        {
            var child = rectChildren[i];
            var (min, preferred, flexible) = reuse ? gathered[axis][i] : GetChildSizes(child, axis);
            float childSize = min + (preferred - min) * minMaxLerp + flexible * flexibleMultiplier;
            if (controlSize)
            {
                SetChildAlongAxis(child, axis, pos, childSize);
            }
            else
            {
                float offsetInCell = (childSize - SizeDeltaOn(child, axis)) * alignmentOnAxis;
                SetChildAlongAxis(child, axis, pos + offsetInCell);
            }
            // Advances by the cell, not by the child's own size, which can differ when the group
            // does not control it.
            pos += childSize + spacing;
        }
    }

    private ChildSizes GetChildSizes(RectTransform child, int axis)
    {
        float min, preferred, flexible;
        bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
        bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        if (!controlSize)
        {
            min = SizeDeltaOn(child, axis);
            preferred = min;
            flexible = 0f;
        }
        else
        {
            LayoutUtility.GetChildSizes(child, axis, out min, out preferred, out flexible);
        }
        if (forceExpand)
        {
            // Applies to uncontrolled children too: their cell then grows while they keep their
            // size.
            flexible = MathF.Max(flexible, 1f);
        }
        return new ChildSizes(min, preferred, flexible);
    }

    private readonly record struct ChildSizes(float Min, float Preferred, float Flexible);
}

/// <summary>Children side by side, left to right.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    public override void CalculateLayoutInputHorizontal()
    {
        // Must come first, since it refills rectChildren, which CalcAlongAxis reads.
        base.CalculateLayoutInputHorizontal();
        CalcAlongAxis(0, false);
    }

    public override void CalculateLayoutInputVertical() => CalcAlongAxis(1, false);

    public override void SetLayoutHorizontal() => SetChildrenAlongAxis(0, false);

    public override void SetLayoutVertical() => SetChildrenAlongAxis(1, false);
}

/// <summary>Children one under another, top to bottom.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        CalcAlongAxis(0, true);
    }

    /// <summary>
    /// Walks the rectChildren found by the width calculation; it does not search for them again.
    /// </summary>
    public override void CalculateLayoutInputVertical() => CalcAlongAxis(1, true);

    public override void SetLayoutHorizontal() => SetChildrenAlongAxis(0, true);

    public override void SetLayoutVertical() => SetChildrenAlongAxis(1, true);
}
