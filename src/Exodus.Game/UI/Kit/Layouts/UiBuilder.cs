using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>The few building steps every layout builder uses: placed boxes, framed panels, labels, buttons
/// and canvases in the kit's look.</summary>
public static class UiBuilder
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>A root screen canvas drawn at the given sort order.</summary>
    public static GameObject Canvas(string name, int sortingOrder, Transform? parent = null)
    {
        var go = new GameObject(name, typeof(RectTransform));
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
        }
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return go;
    }

    /// <summary>A box anchored and pivoted at one point of its parent, at an offset from that point.</summary>
    public static GameObject Box(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        var rt = go.rectTransform!;
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.pivot = anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return go;
    }

    /// <summary>A box centred on its parent's centre.</summary>
    public static GameObject Centred(string name, Transform parent, Vector2 size, Vector2 position = default) =>
        Box(name, parent, Middle, position, size);

    /// <summary>A box over its whole parent, inset by the given amount on every side.</summary>
    public static GameObject Fill(string name, Transform parent, float inset = 0f)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        var rt = go.rectTransform!;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = Middle;
        rt.offsetMin = new Vector2(inset, inset);
        rt.offsetMax = new Vector2(-inset, -inset);
        return go;
    }

    /// <summary>A box spanning its parent's width at a fixed height, a distance below the parent's top edge.</summary>
    public static GameObject Row(string name, Transform parent, float top, float height, float sideInset)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        var rt = go.rectTransform!;
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = new Vector2(1f, 1f);
        rt.pivot = new Vector2(0.5f, 1f);
        rt.anchoredPosition = new Vector2(0f, -top);
        rt.sizeDelta = new Vector2(-2f * sideInset, height);
        return go;
    }

    /// <summary>The frame picture in its own colours at the colour's opacity, or, when the picture is
    /// missing (or none is asked for), a plain box in the colour.</summary>
    public static Image Paint(GameObject go, Color color, string? framePath = null, bool raycastTarget = true)
    {
        var image = go.AddComponent<Image>();
        var frame = framePath == null ? null : Theme.Frame(framePath);
        if (frame != null)
        {
            image.sprite = frame;
            image.type = Image.Type.Sliced;
            color = new Color((byte)255, (byte)255, (byte)255, color.A);
        }
        image.color = color;
        image.raycastTarget = raycastTarget;
        return image;
    }

    /// <summary>A picture shown whole (icons, marks); plain colour when it is missing.</summary>
    public static Image Icon(GameObject go, string spritePath, Color fallback)
    {
        var image = go.AddComponent<Image>();
        image.sprite = Resources.Load<Sprite>(spritePath);
        image.color = image.sprite != null ? Color.White : fallback;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>An arrow picture pointing down from the top of its box (the picture points up, so it is
    /// turned); flipping the box makes it point up from the bottom.</summary>
    public static void DownArrow(GameObject box)
    {
        var picture = Fill("Image", box.transform);
        picture.transform.localEulerAngles = new Vector3(0f, 0f, 180f);
        Icon(picture, Theme.ArrowSprite, Theme.Highlight).color = Theme.Highlight;
    }

    /// <summary>The dark translucent panel every dialog sits on.</summary>
    public static Image Panel(GameObject go) => Paint(go, Theme.PanelColor, Theme.PanelSprite);

    /// <summary>A full-screen shade behind a dialog that also keeps touches from reaching the page.</summary>
    public static Image Dimmer(Transform parent, string name = "Background") =>
        Paint(Fill(name, parent), Theme.Dimmer);

    public static Text Label(GameObject go, string value, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = go.AddComponent<Text>();
        text.text = value;
        text.fontSize = size;
        text.color = color;
        text.alignment = alignment;
        text.raycastTarget = false;
        return text;
    }

    /// <summary>A framed button with its caption in the child "Text".</summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption, out Text captionText)
    {
        var go = Box(name, parent, anchor, position, size);
        var face = Paint(go, Theme.ButtonColor, Theme.ButtonSprite);
        captionText = Label(Fill("Text", go.transform), caption, Theme.ButtonSize, Color.White);
        var button = go.AddComponent<Button>();
        button.targetGraphic = face;
        return button;
    }
}
