using FontStashSharp;

namespace Exodus.Engine;

/// <summary>The one bundled font, shared by text layout (measuring, headless) and the renderer (drawing).
/// Sizes are em sizes in canvas units, as <see cref="Text.fontSize"/> and the size tag give them.</summary>
public static class FontLibrary
{
    /// <summary>Path of the bundled font inside the assets folder.</summary>
    public const string FontPath = "Fonts/NotoSansCJKsc-Subset.otf";

    private const char MissingGlyph = '□';

    private static readonly Dictionary<(float Size, int Codepoint), float> advances = new();
    private static FontSystem? system;
    private static FontFile? file;
    private static bool loadFailed;

    /// <summary>The font at an em size, for drawing; null when the font could not be loaded.</summary>
    public static DynamicSpriteFont? GetFont(float fontSize)
    {
        EnsureLoaded();
        return system?.GetFont(fontSize * CellHeightPerEm);
    }

    /// <summary>Distance from one baseline to the next at single spacing.</summary>
    public static float LineHeight(float fontSize) => fontSize * (Metrics?.LineHeightPerEm ?? FallbackLineHeightPerEm);

    /// <summary>Height of the glyph cell above the baseline, measured from the top of the line box.</summary>
    public static float Ascent(float fontSize) => fontSize * (Metrics?.AscentPerEm ?? FallbackAscentPerEm);

    /// <summary>True when the bundled font maps the character to a glyph of its own.</summary>
    public static bool HasGlyph(int codepoint) => Metrics?.HasGlyph(codepoint) ?? false;

    /// <summary>Horizontal advance of one character at an em size, in canvas units.</summary>
    public static float Advance(int codepoint, float fontSize)
    {
        var key = (fontSize, codepoint);
        if (advances.TryGetValue(key, out var cached))
        {
            return cached;
        }
        EnsureLoaded();
        float advance;
        var font = system?.GetFont(fontSize * CellHeightPerEm);
        if (font != null)
        {
            var glyphs = font.GetGlyphs(char.ConvertFromUtf32(codepoint), System.Numerics.Vector2.Zero);
            advance = glyphs.Count > 0 ? glyphs[0].XAdvance : 0f;
        }
        else
        {
            advance = fontSize * (LineBreakRules.IsWide(codepoint) ? 1f : 0.5f);
        }
        advances[key] = advance;
        return advance;
    }

    private static float CellHeightPerEm => Metrics?.CellHeightPerEm ?? FallbackLineHeightPerEm;

    // Without the font file the game still lays out text, with the proportions of the bundled face.
    private const float FallbackLineHeightPerEm = 1.448f;

    private const float FallbackAscentPerEm = 1.16f;

    private static FontFile? Metrics
    {
        get
        {
            EnsureLoaded();
            return file;
        }
    }

    private static void EnsureLoaded()
    {
        if (system != null || loadFailed)
        {
            return;
        }
        var paths = CandidatePaths().ToList();
        var path = paths.FirstOrDefault(File.Exists) ?? paths[0];
        try
        {
            var data = File.ReadAllBytes(path);
            file = FontFile.Read(data);
            // Chinese text needs many glyphs; a larger atlas keeps them on few textures.
            system = new FontSystem(new FontSystemSettings { TextureWidth = 2048, TextureHeight = 2048 }) { DefaultCharacter = MissingGlyph };
            system.AddFont(data);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            loadFailed = true;
            file = null;
            system = null;
            Debug.LogError($"The bundled font '{path}' could not be loaded: {ex.Message}");
        }
    }

    /// <summary>The assets folder in use first, then the one shipped beside the program or above it, so that
    /// pointing the resources at another folder (tests do) does not lose the font.</summary>
    private static IEnumerable<string> CandidatePaths()
    {
        yield return Path.Combine(Resources.RootPath, FontPath);
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            yield return Path.Combine(dir.FullName, "assets", FontPath);
        }
    }
}
