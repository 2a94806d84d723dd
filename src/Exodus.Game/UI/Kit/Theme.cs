using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>The look shared by every screen: colours, font sizes, frames and spacing, in canvas units.
/// Frames come from the generated pictures; when one is missing the same shape is drawn in plain colour.</summary>
public static class Theme
{
    public static readonly Color Highlight = new(0x00, 0xFE, 0xFE);
    public static readonly Color TextColor = new(231, 230, 230);
    public static readonly Color DimText = new(160, 170, 190);
    public static readonly Color PanelColor = new(14, 22, 40, 235);
    public static readonly Color ButtonColor = new(30, 62, 96);
    public static readonly Color Dimmer = new(0, 0, 0, 150);
    public static readonly Color RowColor = new(20, 32, 56, 220);
    public static readonly Color SelectedRowColor = new(0, 120, 130, 230);
    public static readonly Color Danger = new(220, 70, 60);
    public static readonly Color Invisible = new(0, 0, 0, 0);

    /// <summary>Option text colours by grade 1 to 5.</summary>
    public static readonly Color[] GradeColors =
    {
        new(231, 230, 230, 255),
        new(84, 130, 53, 255),
        new(68, 114, 196, 255),
        new(112, 48, 160, 255),
        new(204, 102, 0, 255),
    };

    public const int TitleSize = 52;
    public const int BodySize = 40;
    public const int ButtonSize = 42;
    public const int SmallSize = 36;

    public const float Margin = 40f;
    public const float Spacing = 20f;
    public const float ButtonHeight = 120f;
    public const float DialogWidth = 900f;

    /// <summary>Sort orders: the page below, dialogs above it, tips over everything.</summary>
    public const int PageOrder = 0;
    public const int ListOrder = 20;
    public const int DialogOrder = 30;
    public const int PopUpOrder = 40;
    public const int TipOrder = 100;

    public const string PanelSprite = "Images/UI/Panel";
    public const string ButtonSprite = "Images/UI/Button";
    public const string ArrowSprite = "Images/UI/Arrow";
    public const string CheckmarkSprite = "Images/UI/Checkmark";
    public const string LockSprite = "Images/UI/Lock";
    public const string RedPointSprite = "Images/UI/RedPoint";
    public const string CloseSprite = "Images/UI/Close";

    private const float FrameBorder = 24f;

    /// <summary>A frame picture cut into nine parts so its border keeps its width at any size; null when missing.</summary>
    public static Sprite? Frame(string path)
    {
        var sprite = Resources.Load<Sprite>(path);
        if (sprite == null)
        {
            return null;
        }
        var border = new Vector4(FrameBorder, FrameBorder, FrameBorder, FrameBorder);
        return Sprite.Create(sprite.texture, sprite.rect, sprite.pivot, sprite.pixelsPerUnit, border);
    }

    /// <summary>Colour of an option grade; anything outside 1..5 reads as grade 1.</summary>
    public static Color Grade(Color[] grades, int level) => level >= 1 && level <= grades.Length ? grades[level - 1] : grades[0];
}
