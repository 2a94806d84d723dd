using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Encounter;

/// <summary>Builds the card of a civilization met or beaten: portrait, name, information and collection status, and
/// the button that puts the card away. The force comparison and the battle settlement both show it, hidden at first.
/// The card is opaque, so what lies under it does not show through its translucent frame.</summary>
public static class CollectEnemyCardLayout
{
    public const float PortraitSize = 200f;
    public const float Top = 30f;

    private static readonly Color CardBackground = new(6, 8, 22);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>The card's parts its panel fills.</summary>
    public sealed record Card(GameObject root, Image portrait, Text name, Text info, Text status, Text confirmCaption);

    /// <summary>The card over its parent (inset on every side), the information and the status boxes of the given
    /// heights, and the button of the given name.</summary>
    public static Card Build(Transform parent, float inset, float infoHeight, float statusHeight, string confirmName, Action onConfirm)
    {
        var card = UiBuilder.Fill("CollectEnemyPanel", parent, inset);
        UiBuilder.Paint(card, CardBackground);
        UiBuilder.Panel(UiBuilder.Fill("Frame", card.transform));
        var portrait = UiBuilder.Box("EnemyHeadPortraitImage", card.transform, TopLeft, new Vector2(Theme.Margin, -Top),
            new Vector2(PortraitSize, PortraitSize));
        float textLeft = Theme.Margin * 2f + PortraitSize;
        var name = UiBuilder.Label(TextBox("EnemyNameText", card.transform, textLeft, Top, 80f), "", Theme.TitleSize, Theme.Highlight,
            TextAnchor.MiddleLeft);
        var info = Wrapped(UiBuilder.Label(TextBox("EnemyInfoText", card.transform, textLeft, Top + 90f, infoHeight), "", Theme.BodySize,
            Theme.TextColor, TextAnchor.UpperLeft));
        // Under the portrait, clear of the button at the card's foot.
        var statusBox = UiBuilder.Box("CollectStatusText", card.transform, TopLeft, new Vector2(Theme.Margin, -Top - PortraitSize - Theme.Spacing),
            new Vector2(PortraitSize, statusHeight));
        var status = Wrapped(UiBuilder.Label(statusBox, "", Theme.SmallSize - 6, Theme.Highlight, TextAnchor.UpperCenter));
        var confirm = UiBuilder.Button(confirmName, card.transform, Bottom, new Vector2(0f, Top), new Vector2(480f, Theme.ButtonHeight), "",
            out Text confirmCaption);
        confirm.onClick.AddListener(onConfirm);
        card.SetActive(false);
        return new Card(card, UiBuilder.Icon(portrait, "", Theme.ButtonColor), name, info, status, confirmCaption);
    }

    // A box from a distance off the card's left edge to its right margin, a distance below its top.
    private static GameObject TextBox(string name, Transform parent, float left, float top, float height)
    {
        var go = UiBuilder.Row(name, parent, top, height, 0f);
        var rect = go.rectTransform!;
        rect.offsetMin = new Vector2(left, rect.offsetMin.Y);
        rect.offsetMax = new Vector2(-Theme.Margin, rect.offsetMax.Y);
        return go;
    }

    private static Text Wrapped(Text text)
    {
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return text;
    }
}
