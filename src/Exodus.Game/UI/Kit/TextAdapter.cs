using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>Sizes a text's own rectangle to the text after each frame's updates, with a margin on each side.</summary>
public sealed class TextAdapter : MonoBehaviour
{
    public float offsetX;
    public float offsetY;
    public bool horizontal;
    public bool vertrical = true;
    public Text? text;

    protected override void Awake() => text ??= GetComponent<Text>();

    protected override void LateUpdate()
    {
        if (text == null || rectTransform is not { } rt)
        {
            return;
        }
        if (horizontal)
        {
            rt.sizeDelta = new Vector2(text.preferredWidth + 2f * offsetX, rt.sizeDelta.Y);
        }
        if (vertrical)
        {
            rt.sizeDelta = new Vector2(rt.sizeDelta.X, text.preferredHeight + 2f * offsetY);
        }
    }
}
