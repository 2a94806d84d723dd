using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>The kit part: a page canvas and the kit's managers, driven through the real event path.</summary>
public sealed partial class TestWorld
{
    private GameObject? page;
    private UIManager? uiManager;

    public GameObject Page => Part(page, "the kit");

    public UIManager UI => Part(uiManager, "the kit");

    public float ScreenHeight => UI.MainCanvasSize.Y;

    /// <summary>A point on the page far from every centred dialog.</summary>
    public Vector2 PageCorner => new(30f, 30f);

    public void Click(GameObject target) => Host.Click(target);

    public void Click(GameObject root, string path) => Host.Click(root.transform.Find(path)?.gameObject
        ?? throw new InvalidOperationException($"No '{path}' under '{root.name}'."));

    /// <summary>An image box on the page placed by its centre, in canvas units.</summary>
    public GameObject PageBox(string name, Vector2 centre, Vector2 size)
    {
        var box = UiBuilder.Box(name, Page.transform, Vector2.Zero, centre, size);
        box.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
        UiBuilder.Paint(box, Color.Gray);
        return box;
    }

    private void StartKit()
    {
        page = UiBuilder.Canvas("PageCanvas", Theme.PageOrder);
        UiBuilder.Paint(UiBuilder.Fill("PageBackground", page.transform), new Color(5, 8, 20));
        uiManager = KitSceneLayout.Build(page.GetComponent<Canvas>());
        Host.Frame();
    }
}
