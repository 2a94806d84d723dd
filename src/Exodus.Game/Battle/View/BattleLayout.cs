/*
 * Assembles the objects that show a battle and connects them. Build makes the field first, with
 * its camera, its view and two stacked starfield tiles, then the HUD canvas with bars, buttons,
 * arrows and countdown. The parts that change during play are stored in the BattleCanvas, whose
 * methods are also attached to the buttons. That canvas is returned and holds the reference to the
 * field, so the caller reaches both through it.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle.View;

/// <summary>Builds the battle layer: the field under its own orthographic camera and the HUD canvas over it. Both
/// start hidden; showing the HUD shows the field.</summary>
public static class BattleLayout
{
    public const int HudOrder = Theme.PageOrder + 10;
    // The field (y within about ±7) fills the band between the HUD's top and bottom rows.
    public const float CameraHalfHeight = 9.5f;
    /// <summary>
    /// With a half height of 9.5 the view spans y from -10 to 9. That leaves 3 units below the
    /// field and 2 above it, more room on the side of the button row.
    /// </summary>
    public const float CameraY = -0.5f;
    public const float StarfieldWidth = 11f;
    /// <summary>
    /// Anchors are fractions of the parent with y rising, so offsets from Top are negative in y and
    /// offsets from Bottom positive.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 BarSize = new(BattleBar.FullWidth, 24f);

    public static BattleCanvas Build()
    {
        GameObject field = Field();
        var hud = UiBuilder.Canvas("BattleCanvas", HudOrder);
        var canvas = hud.AddComponent<BattleCanvas>();
        canvas.battleField = field;
        canvas.enemyHpSlider = Bar(hud.transform, "EnemyHpSlider", Top, new Vector2(-170f, -120f), BattleTexts.Hp, "Images/UI/HpFill");
        canvas.enemyShieldSlider = Bar(hud.transform, "EnemyShieldSlider", Top, new Vector2(170f, -120f), BattleTexts.Shield,
            "Images/UI/ShieldFill");
        canvas.ownHpSlider = Bar(hud.transform, "OwnHpSlider", Bottom, new Vector2(-170f, 220f), BattleTexts.Hp, "Images/UI/HpFill");
        canvas.ownShieldSlider = Bar(hud.transform, "OwnShieldSlider", Bottom, new Vector2(170f, 220f), BattleTexts.Shield,
            "Images/UI/ShieldFill");
        var year = UiBuilder.Box("YearText", hud.transform, new Vector2(0f, 1f), new Vector2(Theme.Margin, -30f), new Vector2(300f, 80f));
        canvas.yearText = UiBuilder.Label(year, "", Theme.SmallSize, Theme.TextColor, TextAnchor.MiddleLeft);
        UiBuilder.Button("BattleTipBtn", hud.transform, new Vector2(1f, 1f), new Vector2(-Theme.Margin, -30f), new Vector2(200f, 80f),
            BattleTexts.RulesTitle, out _).onClick.AddListener(canvas.OnClickBattleTipBtn);
        // The caption starts at normal speed. The out argument hands the label to the canvas, so
        // the text can be changed later.
        UiBuilder.Button("TimeScaleBtn", hud.transform, Bottom, new Vector2(-150f, 40f), new Vector2(260f, Theme.ButtonHeight),
            BattleTexts.SpeedLabel(1f), out canvas.timeScaleBtnText).onClick.AddListener(canvas.OnClickTimeScaleBtn);
        UiBuilder.Button("AutoFightBtn", hud.transform, Bottom, new Vector2(150f, 40f), new Vector2(300f, Theme.ButtonHeight),
            BattleTexts.AutoFightOff, out canvas.autoFightBtnText).onClick.AddListener(canvas.OnClickAutoFightBtn);
        // Arrows take a press and a release handler instead of a click, since the fleet keeps
        // moving while the button is held.
        Arrow(hud.transform, "LeftBtn", new Vector2(0f, 0f), new Vector2(Theme.Margin, 40f), "Images/UI/ArrowLeft",
            canvas.OnDownLeftBtn, canvas.OnUpLeftBtn);
        Arrow(hud.transform, "RightBtn", new Vector2(1f, 0f), new Vector2(-Theme.Margin, 40f), "Images/UI/ArrowRight",
            canvas.OnDownRightBtn, canvas.OnUpRightBtn);
        CountDown(hud.transform, canvas);
        hud.SetActive(false);
        return canvas;
    }

    private static GameObject Field()
    {
        var field = new GameObject("BattleField");
        var eye = new GameObject("BattleCamera");
        eye.transform.SetParent(field.transform, false);
        eye.transform.localPosition = new Vector3(0f, CameraY, 0f);
        eye.AddComponent<Camera>().orthographicSize = CameraHalfHeight;
        var view = field.AddComponent<BattleFieldView>();
        view.map1 = Starfield(field.transform, "Map1", "Images/Battle/Starfield1", 0f);
        // The first tile must be built and scaled before its height is measured. Without a picture
        // the height is 0: both tiles then sit at y = 0 and the view never makes them leapfrog.
        float h = BattleFieldView.TileHeight(view.map1);
        view.map2 = Starfield(field.transform, "Map2", "Images/Battle/Starfield2", h);
        field.SetActive(false);
        return field;
    }

    private static GameObject Starfield(Transform parent, string name, string path, float y)
    {
        var tile = new GameObject(name);
        tile.transform.SetParent(parent, false);
        var renderer = tile.AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.Load<Sprite>(path);
        if (renderer.sprite != null)
        {
            // One factor for both axes keeps the picture's proportions: a picture 5.5 units wide
            // is scaled by 2 to reach 11, and its height doubles with it.
            float scale = StarfieldWidth / (renderer.sprite.rect.width / renderer.sprite.pixelsPerUnit);
            tile.transform.localScale = new Vector3(scale, scale, 1f);
        }
        tile.transform.localPosition = new Vector3(0f, y, 0f);
        return tile;
    }

    private static BattleBar Bar(Transform parent, string name, Vector2 anchor, Vector2 position, string prefix, string fillSprite)
    {
        // The box is taller than the bar: the 24-high bar sits at its bottom and the value text at
        // its top.
        var bar = UiBuilder.Box(name, parent, anchor, position, new Vector2(BarSize.X, 80f));
        var back = UiBuilder.Box("Background", bar.transform, new Vector2(0f, 0f), Vector2.Zero, BarSize);
        UiBuilder.Paint(back, Theme.RowColor, "Images/UI/BarBackground", false);
        var fill = UiBuilder.Box("Fill", back.transform, new Vector2(0f, 0.5f), Vector2.Zero, BarSize);
        var fillImage = UiBuilder.Icon(fill, fillSprite, Theme.Highlight);
        // Sliced drawing keeps the picture's ends from being stretched when the fill's width
        // changes.
        fillImage.type = Image.Type.Sliced;
        var value = UiBuilder.Box("Value", bar.transform, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(BarSize.X + 80f, 48f));
        var text = UiBuilder.Label(value, prefix, 28, Theme.TextColor);
        return new BattleBar(prefix, text, fill.rectTransform!);
    }

    private static void Arrow(Transform parent, string name, Vector2 anchor, Vector2 position, string sprite, Action onDown, Action onUp)
    {
        var box = UiBuilder.Box(name, parent, anchor, position, new Vector2(170f, 160f));
        UiBuilder.Paint(box, Theme.ButtonColor, Theme.ButtonSprite);
        UiBuilder.Icon(UiBuilder.Fill("Image", box.transform, 30f), sprite, Theme.Highlight);
        var hold = box.AddComponent<HoldButton>();
        hold.onDown = onDown;
        hold.onUp = onUp;
    }

    private static void CountDown(Transform parent, BattleCanvas canvas)
    {
        var background = UiBuilder.Fill("CountDownBackground", parent);
        // Covers the whole HUD but takes no raycasts, so presses still reach the buttons under it.
        UiBuilder.Paint(background, Theme.Dimmer, raycastTarget: false);
        var number = UiBuilder.Centred("NumberImage", background.transform, new Vector2(256f, 256f));
        canvas.numberImage = UiBuilder.Icon(number, "Images/Battle/Number3", Color.White);
        // The array index equals the digit shown, 0 to 3. The icon starts with the picture for 3,
        // and the backdrop stays hidden until it is switched on.
        canvas.countDownNumberSprites = Enumerable.Range(0, 4).Select(i => Resources.Load<Sprite>("Images/Battle/Number" + i)).ToArray();
        canvas.countDownBackground = background;
        background.SetActive(false);
    }
}
