using Microsoft.Xna.Framework;

namespace Exodus.Engine;

public enum RenderMode
{
    ScreenSpaceOverlay,
    WorldSpace,
}

/// <summary>The root of a drawn UI tree. A screen canvas covers the screen: 1080 units wide, height
/// following the window (the reference 1080 x 1920 matched by width). Canvases draw by sort order.</summary>
public sealed class Canvas : Behaviour
{
    private static readonly List<Canvas> live = new();

    static Canvas() => EngineLoop.OnReset(live.Clear);

    private RenderMode mode = RenderMode.ScreenSpaceOverlay;
    private int order;

    public RenderMode renderMode
    {
        get => mode;
        set
        {
            mode = value;
            SceneChanges.Bump();
        }
    }

    public int sortingOrder
    {
        get => order;
        set
        {
            order = value;
            SceneChanges.Bump();
        }
    }

    /// <summary>Live canvases in creation order.</summary>
    internal static IReadOnlyList<Canvas> All => live;

    public bool isRootCanvas => transform.parent == null || transform.parent.GetComponentInParent<Canvas>() == null;

    protected override void Awake()
    {
        live.Add(this);
        FitScreen();
    }

    protected override void OnDestroy() => live.Remove(this);

    /// <summary>Sizes a root screen canvas to the current screen; hosts call it when the window changes.</summary>
    internal void FitScreen()
    {
        if (renderMode != RenderMode.ScreenSpaceOverlay || !isRootCanvas || transform is not RectTransform rt)
        {
            return;
        }
        rt.anchorMin = new Vector2(0.5f, 0.5f);
        rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(Screen.width, Screen.height);
        rt.anchoredPosition = new Vector2(Screen.width / 2f, Screen.height / 2f);
        rt.localScale = Vector3.One;
    }

    internal static void FitAllToScreen()
    {
        foreach (var canvas in live)
        {
            canvas.FitScreen();
        }
    }

    /// <summary>Runs the pending layout rebuilds now instead of after this frame's LateUpdate.</summary>
    public static void ForceUpdateCanvases() => LayoutRebuilder.RebuildPendingLayouts();
}
