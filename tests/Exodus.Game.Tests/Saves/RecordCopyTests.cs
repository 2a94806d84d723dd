/*
 * Compares a record with its copy through the JSON written for each, not field by field. The
 * nested types supply a sample record with many kinds of field and a chain of nodes for depth. One
 * test compares the texts right after copying; the other changes the record first and expects the
 * copy to still give the earlier text.
 */
using Exodus.Engine;
using Exodus.Game.Saves;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.Saves;

/// <summary>The autosave's copy of a record writes what the record wrote when it was copied, whatever happens to the
/// record afterwards.</summary>
public sealed class RecordCopyTests
{
    public enum Kind
    {
        plain = 0,
        odd = 7,
    }

    public class Part
    {
        public int size = 1;
        public List<string> tags = new();
    }

    /// <summary>
    /// Stored in a field declared as Part, so the runtime type differs from the declared one.
    /// </summary>
    public sealed class SpecialPart : Part
    {
        public int extra = 5;
    }

    public sealed class Node
    {
        public int value;
        public Node? next;
    }

    public sealed class Shape
    {
        public string name = "圆";
        public string? nothing;
        public float[] sizes = { 1.5f, 2f };
        public List<int> ids = new() { 4, 5 };
        public List<Part?> parts = new() { new Part { size = 2, tags = { "a" } }, null };
        public Part? single = new() { size = 9 };
        public Part? missing;
        public Part special = new SpecialPart { size = 3 };
        public Part[] partArray = { new() { size = 6 } };
        public Vector2 at = new(1f, -2f);
        public Kind kind = Kind.odd;
        public Dictionary<string, int> index = new() { ["x"] = 1 };
        [SerializeField] private int hidden = 3;
        [NonSerialized] public int skipped = 8;
        public readonly List<int> fixedIds = new() { 1 };
        public List<List<int>> grid = new() { new List<int> { 1 } };

        /// <summary>
        /// Moves the private field off its initial 3; a copy that only reran the initialisers would
        /// still hold 3.
        /// </summary>
        public void ChangeHidden() => hidden++;
    }

    private static string Written(object record) => JsonUtility.ToJson(record, prettyPrint: true);

    [Fact]
    public void TheCopyWritesTheSameJsonAsTheRecord()
    {
        var shape = new Shape();
        shape.ChangeHidden();
        var chain = new Node { value = 0 };
        // Stops at the node valued 15, which makes a chain of sixteen nodes.
        for (Node node = chain; node.value < 15; node = node.next)
        {
            node.next = new Node { value = node.value + 1 };
        }

        Assert.Equal(Written(shape), Written(RecordCopy.Of(typeof(Shape), shape)));
        // Deeper than the writer goes: the tail it leaves out is not copied either.
        Assert.Equal(Written(chain), Written(RecordCopy.Of(typeof(Node), chain)));
    }

    [Fact]
    public void ChangesToTheRecordAfterTheCopyDoNotReachIt()
    {
        var shape = new Shape();
        string before = Written(shape);
        object copy = RecordCopy.Of(typeof(Shape), shape);

        // The changes reach array elements, lists, objects inside lists and a field that was null,
        // so a copy sharing any of the changed arrays, lists or objects could change with the
        // record.
        shape.sizes[0] = 40f;
        shape.ids.Add(6);
        shape.parts[0]!.tags.Add("b");
        shape.parts[0]!.size = 20;
        shape.parts.Add(new Part());
        shape.single!.size = 90;
        shape.missing = new Part();
        ((SpecialPart)shape.special).size = 30;
        shape.partArray[0].size = 60;
        shape.name = "方";
        shape.ChangeHidden();

        // Proves that the changes show in the JSON; otherwise the next check would pass even if
        // the copy were the record itself.
        Assert.NotEqual(before, Written(shape));
        Assert.Equal(before, Written(copy));
    }
}
