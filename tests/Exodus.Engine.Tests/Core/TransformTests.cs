/*
 * Checks the Transform hierarchy: sibling order after moves, placement after a change of parent,
 * and the refusal of cycles. The order test plays a small script of moves on four children and
 * compares names and indices. The placement test builds a child under one parent, moves it to
 * another and compares where three points land in the world, or the untouched local values. Child,
 * Placed and Parents build the scenes, while WorldPlacement and AssertClose do the comparing
 * within a tolerance.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>Moves are "C=0" (sibling index), "B=last", "D=first", "A>away" and "A>home" (parents).</summary>
    [Theory]
    [InlineData("", "ABCD")]
    [InlineData("C=0", "CABD")]
    [InlineData("A=2", "BCAD")]
    [InlineData("D=3", "ABCD")]
    [InlineData("A=99", "BCDA")]
    [InlineData("B=last", "ACDB")]
    [InlineData("D=first", "DABC")]
    [InlineData("C=0 A=last B=1", "CBDA")]
    [InlineData("B>away B>home", "ACDB")]
    [InlineData("A>away C=0", "CBD")]
    public void SiblingOrderAfterMoves(string moves, string expected)
    {
        var home = new GameObject("home").transform;
        var away = new GameObject("away").transform;
        // ToDictionary walks the string from left to right and each child is appended to home, so
        // the starting order is A, B, C, D with indices 0 to 3.
        var children = "ABCD".ToDictionary(n => n, n => Child(n.ToString(), home));

        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var child = children[move[0]];
            // The first character picks the child and the rest is the operation. "C=0 A=last B=1"
            // goes from ABCD to CABD, then CBDA, and the last move leaves B at index 1 where it
            // already is.
            switch (move[1..])
            {
                case "=last":
                    child.SetAsLastSibling();
                    break;
                case "=first":
                    child.SetAsFirstSibling();
                    break;
                case ">away":
                    child.SetParent(away);
                    break;
                case ">home":
                    child.SetParent(home);
                    break;
                default:
                    // Skips the letter and "=", so "A=2" gives 2. The index counts places after
                    // the child is taken out: BCD with A put in at 2 is BCAD. An index past the
                    // end, such as 99, means last.
                    child.SetSiblingIndex(int.Parse(move[2..]));
                    break;
            }
        }

        Assert.Equal(expected, string.Concat(Enumerable.Range(0, home.childCount).Select(i => home.GetChild(i).name)));
        // Indices must have no gaps after a child leaves: with "A>away C=0" the rest is CBD, so C,
        // B and D report 0, 1 and 2.
        Assert.All(expected, n => Assert.Equal(expected.IndexOf(n), children[n].GetSiblingIndex()));
        // A child moved away counts from 0 in its new parent and does not keep the index it had
        // under home.
        Assert.All(children.Values.Where(c => c.parent == away), c => Assert.Equal(0, c.GetSiblingIndex()));
    }

    /// <summary>Parents: "tilted" (rotated, scaled 2), "turned" (rotated the other way, scaled 0.5, under a rotated
    /// and scaled grandparent), "wide" and "tall" (scaled unevenly, not rotated), or "" for none.</summary>
    [Theory]
    [InlineData("tilted", "turned", 15f, true)]
    [InlineData("tilted", "turned", 15f, false)]
    [InlineData("turned", "tilted", -70f, true)]
    [InlineData("tilted", "", 15f, true)]
    [InlineData("", "turned", 40f, true)]
    [InlineData("", "turned", 40f, false)]
    [InlineData("wide", "tall", 0f, true)]
    [InlineData("wide", "tall", 0f, false)]
    public void SetParentKeepsTheWorldPlacementOrTheLocalOne(string from, string to, float angle, bool worldPositionStays)
    {
        var parents = Parents();
        var child = new GameObject("child").transform;
        child.SetParent(from == "" ? null : parents[from], false);
        // The local values are set after the parent, so they are read in that parent's space and
        // the world placement depends on it.
        child.localPosition = new Vector3(10f, 20f, 0f);
        child.localEulerAngles = new Vector3(0f, 0f, angle);
        child.localScale = new Vector3(1.5f, 1.5f, 1f);
        // Taken before the move, as the computed points would follow the child afterwards.
        var worldBefore = WorldPlacement(child);

        child.SetParent(to == "" ? null : parents[to], worldPositionStays);

        Assert.Same(to == "" ? null : parents[to], child.parent);
        if (worldPositionStays)
        {
            // Local values must change here, so only world points can be compared. From "wide" to
            // "tall" the child's origin is at (5 + 2·10, 5 + 4·20) = (25, 85) in the world, which
            // makes its new local position (21.25, 10). These two parents are not rotated, since a
            // turn combined with uneven scale can give a skew that position, angle and scale
            // cannot express.
            AssertClose(worldBefore, WorldPlacement(child));
        }
        else
        {
            // Compared exactly, without a tolerance: the local values are to be kept as they were
            // set, not worked out again through the world.
            Assert.Equal(new Vector3(10f, 20f, 0f), child.localPosition);
            Assert.Equal(angle, child.localEulerAngles.Z);
            Assert.Equal(new Vector3(1.5f, 1.5f, 1f), child.localScale);
            // The unit points scaled by 1.5, turned by the angle and moved to (10, 20) in the new parent.
            float turn = MathHelper.ToRadians(angle), cos = 1.5f * MathF.Cos(turn), sin = 1.5f * MathF.Sin(turn);
            // In the order WorldPlacement uses: origin, unit X, unit Y. At angle 0 they are (10,
            // 20), (11.5, 20) and (10, 21.5).
            var inParent = new[] { new Vector3(10f, 20f, 0f), new Vector3(10f + cos, 20f + sin, 0f), new Vector3(10f - sin, 20f + cos, 0f) };
            AssertClose(inParent.Select(p => child.parent?.TransformPoint(p) ?? p).ToArray(), WorldPlacement(child));
        }
    }

    [Fact]
    public void AnObjectCannotBecomeAChildOfItsOwnDescendant()
    {
        var top = new GameObject("top").transform;
        var middle = Child("middle", top);
        var bottom = Child("bottom", middle);

        // Either call would close a loop in the parent chain, and a walk up to the root would then
        // never end. The checks below show that a refused call leaves the parents as they were.
        Assert.Throws<InvalidOperationException>(() => top.SetParent(bottom));
        Assert.Throws<InvalidOperationException>(() => middle.SetParent(middle));
        Assert.Null(top.parent);
        Assert.Same(top, middle.parent);
    }

    private static Transform Child(string name, Transform parent)
    {
        var child = new GameObject(name).transform;
        child.SetParent(parent, false);
        return child;
    }

    private static Dictionary<string, Transform> Parents()
    {
        var tilted = Placed("tilted", null, new Vector3(100f, 50f, 0f), 30f, new Vector3(2f, 2f, 1f));
        var grandparent = Placed("grandparent", null, new Vector3(300f, -20f, 0f), 45f, new Vector3(3f, 3f, 1f));
        // Under the grandparent this comes to a world angle of 45 - 90 = -45 degrees and a scale
        // of 3 · 0.5 = 1.5, so code that looks only at the direct parent gets a wrong placement.
        var turned = Placed("turned", grandparent, new Vector3(-40f, 10f, 0f), -90f, new Vector3(0.5f, 0.5f, 1f));
        var wide = Placed("wide", null, new Vector3(5f, 5f, 0f), 0f, new Vector3(2f, 4f, 1f));
        var tall = Placed("tall", null, new Vector3(-60f, 80f, 0f), 0f, new Vector3(4f, 0.5f, 1f));
        return new Dictionary<string, Transform> { ["tilted"] = tilted, ["turned"] = turned, ["wide"] = wide, ["tall"] = tall };
    }

    private static Transform Placed(string name, Transform? parent, Vector3 position, float angle, Vector3 scale)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent, false);
        t.localPosition = position;
        t.localEulerAngles = new Vector3(0f, 0f, angle);
        t.localScale = scale;
        return t;
    }

    // Where the origin and the two unit points land: equal for two transforms only if their whole placement is.
    private static Vector3[] WorldPlacement(Transform t) =>
        new[] { t.TransformPoint(Vector3.Zero), t.TransformPoint(Vector3.UnitX), t.TransformPoint(Vector3.UnitY) };

    private static void AssertClose(Vector3[] expected, Vector3[] actual)
    {
        // Runs over the expected points, so actual must hold at least as many. Both come from
        // three-point arrays here.
        for (int i = 0; i < expected.Length; i++)
        {
            // The tolerance absorbs float rounding from going through the parents' rotations and
            // scales.
            Assert.True(Vector3.Distance(expected[i], actual[i]) < 1e-3f, $"point {i}: expected {expected[i]}, got {actual[i]}");
        }
    }
}
