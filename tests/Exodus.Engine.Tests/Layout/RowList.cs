using Exodus.Engine.Tests.UI;
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Layout;

/// <summary>A scroll list as the game builds them: a 1000 x 800 clipped viewport at (40, 400) on the screen
/// canvas, a content column that grows with its rows, and rows of 100 units, each an image with an icon (80
/// units square, taking any spare width) and a label side by side in a row group.</summary>
internal sealed class RowList
{
    public const float RowHeight = 100f;

    public RowList(int rows)
    {
        var canvas = UiScene.Canvas();
        Viewport = UiScene.Box("Viewport", canvas, 40f, 400f, 1000f, 800f).rectTransform!;
        Viewport.gameObject.AddComponent<RectMask2D>();
        Content = UiScene.Fill("Content", Viewport.gameObject).rectTransform!;
        Content.anchorMin = new Vector2(0f, 1f);
        Content.pivot = new Vector2(0.5f, 1f);
        var column = Content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.childControlWidth = true;
        column.childControlHeight = true;
        column.childForceExpandHeight = false;
        Content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < rows; i++)
        {
            AddRow(i);
        }
    }

    public RectTransform Viewport { get; }

    public RectTransform Content { get; }

    public List<RectTransform> Rows { get; } = new();

    public List<RectTransform> Icons { get; } = new();

    public List<Text> Labels { get; } = new();

    public List<LayoutProbe> Probes { get; } = new();

    private void AddRow(int i)
    {
        var row = new GameObject($"Row{i}", typeof(RectTransform));
        row.transform.SetParent(Content, false);
        row.AddComponent<Image>().color = Color.DarkBlue;
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.padding = new RectOffset(10, 10, 10, 10);
        group.childControlWidth = true;
        group.childControlHeight = true;
        group.childForceExpandWidth = false;
        group.childForceExpandHeight = false;
        var icon = new GameObject("Icon", typeof(RectTransform));
        icon.transform.SetParent(row.transform, false);
        icon.AddComponent<Image>();
        var size = icon.AddComponent<LayoutElement>();
        size.preferredWidth = 80f;
        size.preferredHeight = 80f;
        size.flexibleWidth = 1f;
        var label = new GameObject("Label", typeof(RectTransform));
        label.transform.SetParent(row.transform, false);
        var text = label.AddComponent<Text>();
        text.text = $"第{i}行";
        Rows.Add(row.rectTransform!);
        Icons.Add(icon.rectTransform!);
        Labels.Add(text);
        Probes.Add(label.AddComponent<LayoutProbe>());
    }
}

/// <summary>A layout element with no opinion that counts how often the width pass asked it for its sizes.</summary>
internal sealed class LayoutProbe : MonoBehaviour, ILayoutElement
{
    public int Calculations { get; set; }

    public void CalculateLayoutInputHorizontal() => Calculations++;

    public void CalculateLayoutInputVertical()
    {
    }

    public float minWidth => -1f;

    public float preferredWidth => -1f;

    public float flexibleWidth => -1f;

    public float minHeight => -1f;

    public float preferredHeight => -1f;

    public float flexibleHeight => -1f;

    public int layoutPriority => 0;
}
