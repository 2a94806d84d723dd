/*
 * Puts together the objects of the technology tree and hands their references to the
 * TechnologyTreePanel that runs it. Build makes the hidden root and its component, BuildView adds
 * the clipped view, the canvas with its two layers and the prefabs, and the buttons come last. The
 * prefabs are functions that build a piece when the panel's pools ask for one, so no node, line or
 * arrow is made here.
 */
using Exodus.Engine;
using Exodus.Game.UI.Game.Map;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;
using static Exodus.Game.UI.Game.Research.Tree.TechnologyTreeGeometry;

namespace Exodus.Game.UI.Game.Research.Tree;

/// <summary>Builds the tree inside the research panel, under its sheet and buttons where the rows are: a clipped view
/// that drags and scrolls the canvas, the zoom buttons and the return button. The tree starts hidden.</summary>
public static class TechnologyTreePanelLayout
{
    public const float ZoomButtonSize = 100f;

    private static readonly Vector2 BottomLeft = new(0f, 0f);
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Color Backdrop = new(6, 8, 22);

    public static TechnologyTreePanel Build(Transform parent, float top, TechnologyPanel technologyPanel)
    {
        var root = UiBuilder.Fill("TechnologyTreePanel", parent);
        // Hidden before the component is added, because its OnEnable draws the tree and needs the
        // panel, views and prefabs assigned further down.
        root.SetActive(false);
        // Moves the top edge alone: a top of 300 leaves the upper 300 units of the parent
        // uncovered.
        root.rectTransform!.offsetMax = new Vector2(0f, -top);
        UiBuilder.Paint(root, Backdrop);
        var tree = root.AddComponent<TechnologyTreePanel>();
        tree.technologyPanel = technologyPanel;
        // The order matters: Tint takes the first for a technology not yet researched and the
        // second for a researched one.
        tree.borderSprites = new[] { Theme.Frame(Theme.PanelSprite), Theme.Frame(Theme.ButtonSprite) };
        // Built before the buttons, so that they are later siblings and lie over the canvas.
        BuildView(root.transform, tree);
        var size = new Vector2(ZoomButtonSize, ZoomButtonSize);
        UiBuilder.Button("MangnifyBtn", root.transform, BottomLeft, new Vector2(Theme.Margin, Theme.Margin + ZoomButtonSize + Theme.Spacing), size,
            "+", out _).onClick.AddListener(tree.OnClickMangnifyBtn);
        UiBuilder.Button("MinifyBtn", root.transform, BottomLeft, new Vector2(Theme.Margin, Theme.Margin), size, "-", out _)
            .onClick.AddListener(tree.OnClickMinifyBtn);
        UiBuilder.Button("ReturnBtn", root.transform, BottomRight, new Vector2(-Theme.Margin, Theme.Margin), new Vector2(240f, Theme.ButtonHeight),
            "返回", out _).onClick.AddListener(tree.OnClickReturnBtn);
        return tree;
    }

    private static void BuildView(Transform root, TechnologyTreePanel tree)
    {
        var viewPort = UiBuilder.Fill("ViewPort", root, Theme.Spacing);
        // The unseen graphic gives touches on empty canvas something to hit, so a drag can start
        // between the nodes.
        UiBuilder.Paint(viewPort, Theme.Invisible);
        viewPort.AddComponent<RectMask2D>();
        tree.viewPort = viewPort.rectTransform;
        // Asks Zoom for the height at scale 1 with no change, so the first size follows the same
        // rule as later zooming. Zooming about the middle relies on the canvas being centred in
        // the view.
        var content = UiBuilder.Centred("TechnologyTreeContent", viewPort.transform, new Vector2(CanvasWidth, Zoom(1f, 0f).height));
        tree.technologyTreeContent = content.rectTransform;
        // Lines first, so the nodes cover the ends that reach under them.
        tree.lineView = UiBuilder.Fill("LineView", content.transform).rectTransform;
        tree.nodeView = UiBuilder.Fill("NodeView", content.transform).rectTransform;
        tree.technologyUIPrefab = NodePrefab();
        tree.fullLinePrefab = LinePrefab("FullLine", go => UiBuilder.Paint(go, Color.White, raycastTarget: false));
        tree.dottedLinePrefab = LinePrefab("DottedLine", go =>
        {
            var dashes = go.AddComponent<DashedLine>();
            dashes.raycastTarget = false;
            return dashes;
        });
        tree.arrowPrefab = new Prefab("Arrow", parent =>
        {
            // The size follows ArrowLength: a length of 10 would give 26 by 20. DrawOnlyInView
            // later reads it as the arrow's reach.
            var go = UiBuilder.Centred("Arrow", parent!, new Vector2(2f * ArrowLength + 6f, 2f * ArrowLength));
            Pulse(go, UiBuilder.Icon(go, Theme.ArrowSprite, Color.White));
            return go;
        });
        var scroll = viewPort.AddComponent<ScrollRect>();
        scroll.content = content.rectTransform;
        scroll.viewport = viewPort.rectTransform;
        // With no pull back at the edges, DragToTechnologyUI can bring a node at the rim of the
        // canvas to the middle of the view.
        scroll.movementType = ScrollRect.MovementType.Unrestricted;
    }

    /// <summary>
    /// The width starts at 0 because DrawLine sets it for each segment; the thickness given here is
    /// kept.
    /// </summary>
    private static Prefab LinePrefab(string name, Func<GameObject, Graphic> paint) => new(name, parent =>
    {
        var go = UiBuilder.Centred(name, parent!, new Vector2(0f, LineThickness));
        Pulse(go, paint(go));
        return go;
    });

    /// <summary>
    /// The pulse starts switched off; the panel's Paint turns it on for connectors into the
    /// technology under research.
    /// </summary>
    private static void Pulse(GameObject piece, Graphic graphic)
    {
        var pulse = piece.AddComponent<ConnectorPulse>();
        pulse.graphic = graphic;
        pulse.enabled = false;
    }

    // A node: the name over the description over the state, the core mark in a corner and the two selection corners.
    private static Prefab NodePrefab() => new("TechnologyUI", parent =>
    {
        var go = UiBuilder.Centred("TechnologyUI", parent!, new Vector2(NodeWidth, NodeHeight));
        var node = go.AddComponent<TechnologyUI>();
        node.image = go.AddComponent<Image>();
        node.image.type = Image.Type.Sliced;
        node.button = go.AddComponent<Button>();
        node.button.targetGraphic = node.image;
        node.technologyName = NodeText(go.transform, "TechnologyName", 0f, 80f, Theme.SmallSize, Color.White);
        node.technologyDescription = NodeText(go.transform, "TechnologyDescription", 80f, 90f, Theme.SmallSize - 10, Theme.TextColor);
        node.researchProgress = NodeText(go.transform, "ResearchProgress", 170f, 60f, Theme.SmallSize - 8, Theme.Highlight);
        var core = UiBuilder.Box("Core", go.transform, new Vector2(1f, 1f), new Vector2(-8f, -8f), new Vector2(40f, 40f));
        UiBuilder.Icon(core, "Images/UI/Point", Theme.Highlight);
        node.core = core;
        // The negative margin makes the frame reach 10 units beyond the node on every side.
        var border = UiBuilder.Fill("SelectedBorder", go.transform, -10f);
        node.leftUp = Corner(border.transform, "LeftUp", new Vector2(0f, 1f));
        node.rightDown = Corner(border.transform, "RightDown", new Vector2(1f, 0f));
        // Both corners are children of the frame, so SelectTechnologyUI shows or hides them with
        // this one object.
        border.SetActive(false);
        node.selectedBorder = border;
        return go;
    });

    /// <summary>
    /// Adds 10 units above each row, so the rows at 0, 80 and 170 with heights 80, 90 and 60 fill
    /// 10 to 90, 90 to 180 and 180 to 240.
    /// </summary>
    private static Text NodeText(Transform node, string name, float top, float height, int size, Color color)
    {
        var text = UiBuilder.Label(UiBuilder.Row(name, node, top + 10f, height, 16f), "", size, color);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return text;
    }

    private static Image Corner(Transform border, string name, Vector2 corner)
    {
        var go = UiBuilder.Box(name, border, corner, Vector2.Zero, new Vector2(40f, 40f));
        // The corners take no touches, so one that lands on them can still reach the node's
        // button.
        return UiBuilder.Paint(go, Color.White, Theme.ButtonSprite, raycastTarget: false);
    }
}
