/*
 * Checks that the bundled font can draw the text of the JSON data tables, the string literals of
 * the C# sources and a fixed sample of common characters. Both scans locate their files from the
 * repository root, flatten each file into one string paired with its path and hand the pairs to
 * Missing, whose empty result means a pass. The last test pins down what the literal scanner
 * extracts, because the source scan can only find glyphs for text that the scanner returns.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Exodus.Engine.Tests.Texts;

public sealed class FontCoverageTests
{
    private static readonly string Repo = FindRepo();

    /// <summary>
    /// Climbs from the folder of the test binaries until a folder holds Exodus.sln, so the depth of
    /// the build output does not matter. It runs in a static initializer, so a failed search makes
    /// every test of the class fail, not just the two scans.
    /// </summary>
    private static string FindRepo()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Exodus.sln")))
            {
                return dir.FullName;
            }
        }
        throw new InvalidOperationException("Repository root not found.");
    }

    /// <summary>Line breaks, tabs and zero-width marks are never drawn, so need no glyph.</summary>
    private static bool NeedsGlyph(Rune r) =>
        Rune.GetUnicodeCategory(r) is not (UnicodeCategory.Control or UnicodeCategory.Format);

    /// <summary>
    /// Distinct compares whole messages, which include the file: a character missing twice in one
    /// file is listed once, but again for each other file that uses it.
    /// </summary>
    private static List<string> Missing(IEnumerable<(string Where, string Text)> texts) =>
        texts.SelectMany(t => t.Text.EnumerateRunes().Where(r => NeedsGlyph(r) && !FontLibrary.HasGlyph(r.Value))
                .Select(r => $"U+{r.Value:X4} '{r}' in {Path.GetRelativePath(Repo, t.Where)}"))
            .Distinct()
            .ToList();

    /// <summary>
    /// Collects strings depth first, property names included; numbers, booleans and null yield
    /// nothing. For example {"a":["b",1]} gives "a" and then "b".
    /// </summary>
    private static IEnumerable<string> JsonStrings(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                yield return e.GetString()!;
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray().SelectMany(JsonStrings))
                {
                    yield return item;
                }
                break;
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    yield return p.Name;
                    foreach (var item in JsonStrings(p.Value))
                    {
                        yield return item;
                    }
                }
                break;
        }
    }

    [Fact]
    public void TheBundledFontHasAGlyphForEveryCharacterOfTheDataTables()
    {
        var folder = Path.Combine(Repo, "assets", "DataConfig");
        // Without the folder there is nothing to check and the test passes, unlike the source scan
        // below, which insists on finding files.
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : Array.Empty<string>();
        var texts = files.Select(f =>
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(f));
            // Concat reads the lazy sequence to its end while the document is still open;
            // returning the sequence itself would read from a disposed document.
            return (f, string.Concat(JsonStrings(doc.RootElement)));
        }).ToList();
        Assert.Empty(Missing(texts));
    }

    [Fact]
    public void TheBundledFontHasAGlyphForEveryCharacterOfTheCodesStringLiterals()
    {
        // Separators on both sides match whole folder names only, so a folder such as "objects" is
        // still scanned while generated code under obj is not.
        var files = Directory.GetFiles(Path.Combine(Repo, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal));
        var texts = files.Select(f => (f, CSharpStringLiterals.Extract(File.ReadAllText(f)))).ToList();
        // Keeps a scan that found no files from passing as full coverage.
        Assert.NotEmpty(texts);
        Assert.Empty(Missing(texts));
    }

    [Theory]
    [InlineData("ⅠⅡⅢⅣⅤ\u00A0，。！？：；（）【】《》“”、…—～％＋")]
    [InlineData("ASCII !\"#$%&'()*+,-./0123456789:;<=>?@AZ[\\]^_`az{|}~")]
    [InlineData("的一是在不了有和人这中大为上个国我以要他时来用们生到作地于出就分对成会可主发年动同工也能下过子说产种面而方后多定行学法所民得经十三之进着等部度家电力里如水化高自二理起小物现实加量都两体制机当使点从业本去把性好应开它合还因"
        + "由其些然前外天政四日那社义事平形相全表间样与关各重新线内数正心反你明看原又么利比或但质气第向道命此变条只没结解问意建月公无系军很情者最立代想已通并提直题党程展五果料象员革位入常文总次品式活设及管特件长求老头基资边流路级少"
        + "图山统接知较将组见计别她手角期根论运农指几九区强放决西被干做必战先回则任取据处队南给色光门即保治北造百规热领七海口东导器压志世金增争济阶油思术极交受联什认六共权收证改清己美再采转更单风切打白教速花带安场身车例真务具万每目"
        + "至达走积示议声报斗完类八离华名确才科张信马节话米整空元况今集温传土许步群广石记需段研界拉林律叫且究观越织装影算低持音众书布复容儿须际商非验连断深难近矿千周委素技备半办青省列习响约支般史感劳便团往酸历市克何除消构府称太准精"
        + "值号率族维划选标写存候毛亲快效斯院查江型眼王按格养易置派层片始却专状育厂京识适属圆包火住调满县局照参红细引听该铁价严")]
    public void CoversTheSymbolsPunctuationAndCommonCharactersTheGameUses(string sample)
    {
        // NeedsGlyph is not applied here, so each character of the sample must have a glyph, the
        // plain and no-break spaces included.
        var missing = sample.EnumerateRunes().Where(r => !FontLibrary.HasGlyph(r.Value)).Select(r => r.ToString()).ToList();
        Assert.Empty(missing);
        // A character outside the subset proves the lookup can say no.
        Assert.False(FontLibrary.HasGlyph('龘'));
    }

    [Fact]
    public void LiteralScanReadsEscapesInterpolationAndRawStringsButNotComments()
    {
        const string source = """"
            // 注释不算
            var a = "普通\u4E2D\n";
            var b = $"插{(x ? "是" : "否")}值{{括}}";
            var c = @"逐字""引""";
            var d = '字';
            /* 块注释也不算 */
            var e = $$"""原始{{n}}串""";
            """";
        var found = CSharpStringLiterals.Extract(source);
        Assert.Equal("普通中\n插是否值{括}逐字\"引\"字原始{{n}}串", found);
    }
}
