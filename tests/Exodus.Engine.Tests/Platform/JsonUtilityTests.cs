/*
 * Pins the JSON that JsonUtility writes for plain record classes and what it accepts back. The
 * nested types are the sample records, and their fields start with values other than the type's
 * default where a test must tell a constructor's value from a zero. Some tests check the text
 * itself, others send a record through ToJson and FromJson, and the rest feed handwritten text to
 * FromJson. Together they fix which fields are kept, how nulls are replaced and which input is
 * refused.
 */
using System.Text.Json;
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Platform;

public sealed class JsonUtilityTests
{
    public enum Kind
    {
        First,
        Second,
        Third,
    }

    public sealed class Inner
    {
        /// <summary>
        /// Seven rather than zero, so a test can see that the constructor ran and that nothing
        /// overwrote its value.
        /// </summary>
        public int count = 7;
        public string label = "默认";
    }

    public class Base
    {
        public int baseField = 1;
    }

    /// <summary>
    /// Mixes fields that are written with ones that are not. The delegate, the static field, the
    /// list of lists, the plain private field and the NonSerialized one are left out of the JSON.
    /// </summary>
    public sealed class Sample : Base
    {
        public int number;
        public long big;
        public float ratio;
        public bool flag;
        public string? text;
        public Kind kind;
        public Vector2 position;
        public List<int>? ids;
        public Inner? inner;
        public List<Inner> inners = new();
        public List<List<int>> grid = new() { new List<int> { 1 } };
        public Action? callback;
        public static int shared = 5;
        /// <summary>
        /// Private, but SerializeField brings it into the JSON under its field name.
        /// </summary>
        [SerializeField] private List<int> owned = new();
        private int hidden = 3;
        [NonSerialized] public int skipped = 9;

        public List<int> Owned => owned;

        /// <summary>
        /// Lets a test change the private field from outside; the property itself is not written.
        /// </summary>
        public int Hidden { get => hidden; set => hidden = value; }
    }

    public sealed class Numbers
    {
        public float single;
        public double wide;
    }

    // Floats and doubles are written in their shortest round-trip form; JSON has no form for the others, so they are 0.
    [Theory]
    [InlineData(0.1f, 0.1, "{\"single\":0.1,\"wide\":0.1}")]
    [InlineData(1f / 3f, 1.0 / 3.0, "{\"single\":0.33333334,\"wide\":0.3333333333333333}")]
    [InlineData(-2.5e-7f, 1e300, "{\"single\":-2.5E-07,\"wide\":1E+300}")]
    [InlineData(float.NaN, double.PositiveInfinity, "{\"single\":0,\"wide\":0}")]
    [InlineData(float.NegativeInfinity, double.NaN, "{\"single\":0,\"wide\":0}")]
    public void WritesFloatsShortestAndNonFiniteValuesAsZero(float single, double wide, string expected)
    {
        // The float has to be formatted as a float: 1f / 3f gives 0.33333334, while widening it to
        // double first would give 0.3333333432674408.
        Assert.Equal(expected, JsonUtility.ToJson(new Numbers { single = single, wide = wide }));
    }

    [Fact]
    public void WritesFieldsBaseFirstInDeclarationOrderAndSkipsWhatRecordsDoNotKeep()
    {
        // text, ids and inner stay null on purpose, to show what is written in their place; big is
        // beyond the range of an int.
        var sample = new Sample { number = 3, big = 9_000_000_000L, ratio = 0.1f, kind = Kind.Third, callback = () => { } };
        sample.Owned.Add(4);
        string json = JsonUtility.ToJson(sample);

        var names = JsonDocument.Parse(json).RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        // The order is compared too, so moving a field in Sample or Base changes the expected
        // list.
        Assert.Equal(new[] { "baseField", "number", "big", "ratio", "flag", "text", "kind", "position", "ids", "inner", "inners", "owned" }, names);
        Assert.Contains("\"big\":9000000000", json);
        Assert.Contains("\"kind\":2", json);
        // A null string becomes an empty one, a null list an empty array, and a null record a new
        // one with its constructor's values.
        Assert.Contains("\"text\":\"\"", json);
        Assert.Contains("\"ids\":[]", json);
        Assert.Contains("\"inner\":{\"count\":7,\"label\":\"默认\"}", json);
        Assert.Contains("\"position\":{\"x\":0,\"y\":0}", json);
    }

    [Fact]
    public void RoundTripsValuesAndNeverReadsBackNullNestedRecordsOrLists()
    {
        var sample = new Sample { number = -4, big = long.MaxValue, ratio = 1f / 3f, flag = true, text = "星海", kind = Kind.Second,
            position = new Vector2(1.5f, -2.25f) };
        sample.Owned.Add(19);
        sample.Hidden = 42;

        var back = JsonUtility.FromJson<Sample>(JsonUtility.ToJson(sample, prettyPrint: true));

        Assert.Equal(-4, back.number);
        Assert.Equal(long.MaxValue, back.big);
        Assert.Equal(1f / 3f, back.ratio);
        Assert.True(back.flag);
        Assert.Equal("星海", back.text);
        Assert.Equal(Kind.Second, back.kind);
        Assert.Equal(new Vector2(1.5f, -2.25f), back.position);
        Assert.Equal(new[] { 19 }, back.Owned);
        // The 42 was never written, so the new object keeps the 3 from its initializer.
        Assert.Equal(3, back.Hidden);
        Assert.NotNull(back.ids);
        Assert.Empty(back.ids!);
        // inner was null when written, so the 7 comes from the default record put in its place.
        Assert.Equal(7, back.inner!.count);
    }

    [Fact]
    public void MissingMembersKeepConstructorValuesAndUnknownMembersAreIgnored()
    {
        // The unknown member holds nested arrays and objects, so the reader has to skip a whole
        // value and not just one token.
        var back = JsonUtility.FromJson<Inner>("{\"label\":\"新\",\"unknown\":[1,2,{\"a\":1}]}");
        Assert.Equal(7, back.count);
        Assert.Equal("新", back.label);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"count\":\"seven\"}")]
    [InlineData("{\"count\":1.5}")]
    [InlineData("{\"count\":99999999999}")]
    [InlineData("{\"label\":{}}")]
    [InlineData("{\"count\":7")]
    public void TextOfTheWrongShapeThrowsJsonException(string json)
    {
        // ThrowsAny also accepts types derived from JsonException. The cases cover text that is no
        // JSON or is cut short, a root that is not an object, and values that do not fit their
        // field, such as 99999999999 for an int.
        Assert.ThrowsAny<JsonException>(() => JsonUtility.FromJson<Inner>(json));
    }

    public sealed class Pair
    {
        public Inner? left;
        public Inner? right;
    }

    [Fact]
    public void TwoFieldsSharingOneRecordAreWrittenAndReadAsSeparateCopies()
    {
        var shared = new Inner { count = 12, label = "共" };
        var json = JsonUtility.ToJson(new Pair { left = shared, right = shared });

        var back = JsonUtility.FromJson<Pair>(json);

        Assert.NotSame(back.left, back.right);
        Assert.Equal(12, back.right!.count);
        // Changing one copy must leave the other at 12, which shows that the link between the two
        // fields is not kept.
        back.left!.count = 1;
        Assert.Equal(12, back.right.count);
    }

    public sealed class SelfNesting
    {
        public int depth;
        public SelfNesting? next;
    }

    [Fact]
    public void ARecordTypeThatContainsItselfStopsAtTheDepthLimit()
    {
        // Because a null record is written as a new one, each level would produce another without
        // end if no depth limit stopped it.
        string json = JsonUtility.ToJson(new SelfNesting());
        // Splitting on the member name gives one piece more than there are occurrences, hence the
        // minus one.
        Assert.True(json.Split("\"next\"").Length - 1 <= 10);
        Assert.NotNull(JsonUtility.FromJson<SelfNesting>(json).next);
    }
}
