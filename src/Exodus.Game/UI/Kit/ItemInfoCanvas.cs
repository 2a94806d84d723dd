using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>The item tooltip: an arrow (child 0) pointing at the item and the dialog (child 1) beside it.</summary>
public sealed class ItemInfoCanvas : MonoBehaviour
{
    /// <summary>Room the dialog keeps around its description for the name, the buff line and the margins.</summary>
    public const float FrameHeight = 360f;
    public const float BelowPivot = 0.935f;
    public const float AbovePivot = 0.065f;

    public RectTransform? itemInfoDialog;
    public Text? itemNameText;
    public Text? buffText;
    public Text? descriptionText;

    public RectTransform Arrow => transform.GetChild(0).gameObject.rectTransform!;

    public void RenderItemInfoDialog(string itemName, string buff, string description)
    {
        itemNameText!.text = itemName;
        buffText!.text = buff;
        descriptionText!.text = description;
        LayoutRebuilder.ForceRebuildLayoutImmediate(itemInfoDialog!);
        var descriptionRect = descriptionText.rectTransform!;
        float height = descriptionText.preferredHeight;
        descriptionRect.sizeDelta = new Vector2(descriptionRect.sizeDelta.X, height);
        itemInfoDialog!.sizeDelta = new Vector2(itemInfoDialog.sizeDelta.X, height + FrameHeight);
    }

    /// <summary>Puts the dialog above the target, or below it with the arrow flipped when the target sits in
    /// the upper half and the dialog would not fit above. Positions are canvas units, as the screen is.</summary>
    public void AdjustDialogAndArrow(Vector2 target, float offsetY, float screenHeight)
    {
        var arrow = Arrow;
        float arrowHeight = arrow.rect.height;
        float dialogHeight = itemInfoDialog!.rect.height;
        bool below = target.Y > screenHeight / 2f && arrowHeight + target.Y + dialogHeight + offsetY > screenHeight;
        var scale = arrow.localScale;
        float flip = MathF.Abs(scale.Y) * (below ? -1f : 1f);
        arrow.localScale = new Vector3(scale.X, flip, scale.Z);
        itemInfoDialog.pivot = new Vector2(itemInfoDialog.pivot.X, below ? BelowPivot : AbovePivot);
        float y = below ? target.Y - (arrowHeight + offsetY) : target.Y + arrowHeight + offsetY;
        var place = new Vector3(target.X, y, 0f);
        itemInfoDialog.position = place;
        arrow.position = place;
    }
}
