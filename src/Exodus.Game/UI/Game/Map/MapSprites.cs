using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Map;

/// <summary>The marker pictures of the local map, by intel grade level and then the destroyed one; a missing picture
/// is replaced by a plain dot in the grade's colour.</summary>
public static class MapSprites
{
    public const string GalaxyPointPath = "Images/Map/GalaxyPoint";
    public const string DestroyedPath = "Images/Map/GalaxyPointDestroyed";
    public const int GradeLevels = 5;

    private const int DotSize = 32;
    private static readonly Color DestroyedColor = new(90, 60, 60);

    /// <summary>Grade levels 1 to 5, then the destroyed picture.</summary>
    public static List<Sprite> LoadGalaxyPointSprites()
    {
        var sprites = new List<Sprite>();
        for (int level = 1; level <= GradeLevels; level++)
        {
            sprites.Add(Resources.Load<Sprite>(GalaxyPointPath + level) ?? Dot(Theme.Grade(Theme.GradeColors, level)));
        }
        sprites.Add(Resources.Load<Sprite>(DestroyedPath) ?? Dot(DestroyedColor));
        return sprites;
    }

    /// <summary>A round dot of one colour with a soft edge.</summary>
    public static Sprite Dot(Color color)
    {
        var pixels = new byte[DotSize * DotSize * 4];
        float radius = DotSize / 2f;
        for (int y = 0; y < DotSize; y++)
        {
            for (int x = 0; x < DotSize; x++)
            {
                float distance = MathF.Sqrt(MathF.Pow(x + 0.5f - radius, 2) + MathF.Pow(y + 0.5f - radius, 2));
                float cover = Math.Clamp(radius - distance, 0f, 1f);
                int i = (y * DotSize + x) * 4;
                pixels[i] = color.R;
                pixels[i + 1] = color.G;
                pixels[i + 2] = color.B;
                pixels[i + 3] = (byte)(color.A * cover);
            }
        }
        return Sprite.FromTexture(Texture.FromRgba("Dot" + color.PackedValue, DotSize, DotSize, pixels));
    }
}
