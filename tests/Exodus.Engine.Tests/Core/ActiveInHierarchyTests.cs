/*
 * Runs short scripts of tree changes and compares each object's activeInHierarchy with an answer
 * worked out afresh from the flags above it. Build makes the six objects, Apply carries out one
 * step, and ClimbedActivity gives the independent answer after each step, so a failure names the
 * step that caused it. The final state is also compared with a written list, which leaves out
 * objects that are no longer in the tree. A separate test checks what a component sees from inside
 * its enable and disable hooks.
 */
namespace Exodus.Engine.Tests.Core;

/// <summary>The activity an object reports must follow every change above it: its own flag, a parent's, a new
/// parent, a destruction. Each step is checked on every object against the flags read up the tree.</summary>
public sealed class ActiveInHierarchyTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Dictionary<string, GameObject> objects = new();

    public void Dispose() => host.Dispose();

    /// <summary>Tree: A > B > C > D and E > F. Steps: "B-" / "B+" (SetActive), "C>E" (SetParent), "C>" (to the
    /// root), "B~" (Destroy, queued), "B!" (DestroyImmediate), "frame".</summary>
    [Theory]
    [InlineData("A-", "A- B- C- D- E+ F+")]
    [InlineData("B- C- B+", "A+ B+ C- D- E+ F+")]
    [InlineData("A- B- A+", "A+ B- C- D- E+ F+")]
    [InlineData("E- C>E", "A+ B+ C- D- E- F-")]
    [InlineData("E- C>E E+", "A+ B+ C+ D+ E+ F+")]
    [InlineData("B- C>E", "A+ B- C+ D+ E+ F+")]
    [InlineData("B- C>", "A+ B- C+ D+ E+ F+")]
    [InlineData("A- F>D A+", "A+ B+ C+ D+ E+ F+")]
    [InlineData("A- F>D", "A- B- C- D- E+ F-")]
    [InlineData("B~", "A+ B- C- D- E+ F+")]
    [InlineData("B~ frame", "A+ E+ F+")]
    [InlineData("C!", "A+ B+ E+ F+")]
    [InlineData("D- C- D+ C+", "A+ B+ C+ D+ E+ F+")]
    public void ActivityFollowsFlagsParentsAndDestruction(string steps, string expected)
    {
        Build();
        foreach (var step in steps.Split(' '))
        {
            Apply(step);
            foreach (var (name, go) in objects)
            {
                // A destroyed object without a parent has left the tree and is skipped. One that
                // is destroyed but still attached is compared, and must report inactive.
                if (!go.IsDestroyed || go.transform.parent != null)
                {
                    Assert.True(ClimbedActivity(go) == go.activeInHierarchy, $"{name} after {step}");
                }
            }
        }
        // An object counts as live only if its topmost ancestor is a root of the loop. After "C!"
        // this drops D along with C, giving "A+ B+ E+ F+"; after "B~" without a frame, B, C and D
        // are still listed, as inactive.
        var live = objects.Where(o => EngineLoop.Roots.Contains(o.Value.transform.root.gameObject) && !IsGone(o.Value));
        Assert.Equal(expected, string.Join(' ', live.Select(o => o.Key + (o.Value.activeInHierarchy ? "+" : "-"))));
    }

    [Fact]
    public void OnDisableOfAChildSeesItsObjectInactiveWhenTheParentGoes()
    {
        Build();
        var probe = objects["C"].AddComponent<ActivityProbe>();

        objects["A"].SetActive(false);
        objects["A"].SetActive(true);

        // The first entry comes from AddComponent on an active object, the other two from
        // switching A off and on. The false shows that C's state is already updated when OnDisable
        // runs.
        Assert.Equal(new[] { true, false, true }, probe.Seen);
    }

    private sealed class ActivityProbe : MonoBehaviour
    {
        public readonly List<bool> Seen = new();

        protected override void OnEnable() => Seen.Add(gameObject.activeInHierarchy);

        protected override void OnDisable() => Seen.Add(gameObject.activeInHierarchy);
    }

    private void Build()
    {
        // Parents must be listed before their children, because the parent is looked up among the
        // objects already made.
        foreach (var (name, parent) in new[] { ("A", ""), ("B", "A"), ("C", "B"), ("D", "C"), ("E", ""), ("F", "E") })
        {
            var go = new GameObject(name);
            if (parent != "")
            {
                go.transform.SetParent(objects[parent].transform, false);
            }
            objects[name] = go;
        }
    }

    private void Apply(string step)
    {
        if (step == "frame")
        {
            host.Frame();
            return;
        }
        var go = objects[step[..1]];
        // Names are one letter, so the rest of the step is the operation. "C>" leaves exactly ">"
        // and goes to the root, while "C>E" leaves ">E", falls to the default case and takes its
        // new parent from the third character on.
        switch (step[1..])
        {
            case "-":
                go.SetActive(false);
                break;
            case "+":
                go.SetActive(true);
                break;
            case "~":
                EngineObject.Destroy(go);
                break;
            case "!":
                EngineObject.DestroyImmediate(go);
                break;
            case ">":
                go.transform.SetParent(null);
                break;
            default:
                go.transform.SetParent(objects[step[2..]].transform);
                break;
        }
    }

    // Gone once destroyed and taken out of the tree.
    private static bool IsGone(GameObject go) => go.IsDestroyed && go.transform.parent == null && !EngineLoop.Roots.Contains(go);

    /// <summary>
    /// Reads the flags from the object up to its root and stores nothing, so it can't share a stale
    /// value with the engine. After "E- C&gt;E", D's and C's own flags are on, but the climb
    /// reaches E, finds it off and returns false.
    /// </summary>
    private static bool ClimbedActivity(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
        {
            if (!t.gameObject.activeSelf || t.gameObject.IsDestroyed)
            {
                return false;
            }
        }
        return true;
    }
}
