using Exodus.Engine;
using Exodus.Game.Services;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Kit;

/// <summary>A headless scene with a page canvas and the kit's managers, driven through the real event path.</summary>
public sealed class KitWorld : IDisposable
{
    public KitWorld(int windowWidth = 540, int windowHeight = 960)
    {
        Host = new HeadlessHost(windowWidth: windowWidth, windowHeight: windowHeight);
        Page = UiBuilder.Canvas("PageCanvas", Theme.PageOrder);
        UiBuilder.Paint(UiBuilder.Fill("PageBackground", Page.transform), new Color(5, 8, 20));
        UI = KitSceneLayout.Build(Page.GetComponent<Canvas>());
        Host.Frame();
    }

    public HeadlessHost Host { get; }

    public GameObject Page { get; }

    public UIManager UI { get; }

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

    public void Dispose() => Host.Dispose();
}

/// <summary>An ad service whose videos the test finishes by hand.</summary>
public sealed class ScriptedAdManager : AdManager
{
    public readonly List<Action?> pending = new();

    public override void ShowRewardAd(Action? getRewardAction) => pending.Add(getRewardAction);

    public void Grant(int index = 0)
    {
        var reward = pending[index];
        pending.RemoveAt(index);
        reward?.Invoke();
    }
}
