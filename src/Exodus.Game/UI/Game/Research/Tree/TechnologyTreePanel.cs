/*
 * Draws the technology table as a graph on a scrolling canvas and keeps the chosen node framed.
 * Showing the object runs OnEnable, which rebuilds the graph and then scrolls to the technology
 * under research. A rebuild hides the pooled pieces, then takes nodes, lines and arrows out again
 * as it walks the table. LateUpdate compares canvas offset, scale and view size with the values it
 * last used and switches drawing per piece. Two states must stay apart: an active game object
 * marks a piece as in use, while enabled and isDrawn tell whether it is drawn.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Research.Tree;

/// <summary>The technology tree beside the research panel's sheet: every technology as a node at its place in the
/// table, connectors from its prerequisites, a pannable and zoomable canvas. It is rebuilt from its pools each time it
/// is shown; a touched node becomes the research panel's selection.</summary>
public sealed class TechnologyTreePanel : MonoBehaviour
{
    public TechnologyPanel? technologyPanel;
    public readonly List<TechnologyUI> technologyUIPool = new();
    public RectTransform? technologyTreeContent;
    public RectTransform? viewPort;
    public RectTransform? nodeView;
    public RectTransform? lineView;
    public Prefab? technologyUIPrefab;
    public readonly List<Graphic> dottedLinePool = new();
    public Prefab? dottedLinePrefab;
    public readonly List<Graphic> fullLinePool = new();
    public Prefab? fullLinePrefab;
    public readonly List<Graphic> arrowPool = new();
    public Prefab? arrowPrefab;
    public TechnologyUI? selectedTechnologyUI;
    public float offsetY = TechnologyTreeGeometry.OffsetY;
    /// <summary>
    /// Index 0 frames a technology not yet researched and index 1 a researched one, as Tint picks
    /// them.
    /// </summary>
    public Sprite?[] borderSprites = new Sprite?[2];

    // Pieces this far outside the view are still drawn, so none shows up late at the edge while the canvas moves.
    private const float DrawMargin = 200f;

    /// <summary>
    /// One axis is enough because ChangeTreeImageScale gives all three the same value; without a
    /// canvas the scale counts as 1.
    /// </summary>
    private float Scale => technologyTreeContent?.localScale.X ?? 1f;

    // Where the canvas was when the pieces out of view were last left out of drawing; NaN draws everything anew.
    private Vector2 drawnOffset = new(float.NaN);
    private float drawnScale = float.NaN;
    /// <summary>
    /// Kept because a resized view uncovers other pieces even when the canvas has not moved.
    /// </summary>
    private Vector2 drawnViewSize;

    protected override void OnEnable()
    {
        technologyPanel?.SetUpPartTwoBtnTreeType();
        RenderTechnologyTree();
        // -1 stands for no research under way, and a missing storage reads the same, so the canvas
        // then stays where it was left.
        int researching = GameDataStorage.instance?.researchingTechnologyId ?? -1;
        if (researching != -1)
        {
            DragToTechnologyUI(researching);
        }
    }

    /// <summary>Only what the view can show is drawn: the 124 nodes and their connectors would cost most of a frame.</summary>
    protected override void LateUpdate()
    {
        if (technologyTreeContent == null || viewPort == null)
        {
            return;
        }
        var offset = technologyTreeContent.anchoredPosition;
        var viewSize = viewPort.rect.size;
        // NaN equals nothing, itself included, so after a rebuild this test fails and the pieces
        // are checked even on a canvas that has not moved.
        if (offset == drawnOffset && Scale == drawnScale && viewSize == drawnViewSize)
        {
            return;
        }
        (drawnOffset, drawnScale, drawnViewSize) = (offset, Scale, viewSize);
        var nodeHalf = new Vector2(TechnologyTreeGeometry.NodeWidth, TechnologyTreeGeometry.NodeHeight) / 2f;
        foreach (var node in technologyUIPool)
        {
            bool drawn = TechnologyTreeGeometry.IsInView(node.rectTransform!.anchoredPosition, nodeHalf, offset, Scale, viewSize, DrawMargin);
            if (drawn != node.isDrawn)
            {
                node.SetDrawn(drawn);
            }
        }
        DrawOnlyInView(fullLinePool, offset, viewSize);
        DrawOnlyInView(dottedLinePool, offset, viewSize);
        DrawOnlyInView(arrowPool, offset, viewSize);
    }

    public void RenderTechnologyTree()
    {
        // Pieces leave the pools with the drawing state of their former place, so the next
        // LateUpdate has to check them anew.
        drawnOffset = new Vector2(float.NaN);
        RecycleAll(fullLinePool);
        RecycleAll(dottedLinePool);
        RecycleAll(arrowPool);
        // Takes the frame off before nodes are handed out again; otherwise a reused node could
        // show it for a different technology.
        SelectTechnologyUI(null);
        foreach (var node in technologyUIPool)
        {
            node.gameObject.SetActive(false);
        }
        if (DataConfigManager.instance is not { } tables)
        {
            return;
        }
        foreach (var technology in tables.technologyConfigs)
        {
            var node = GetTechnologyUI();
            node.rectTransform!.anchoredPosition = TechnologyTreeGeometry.NodeCentre(technology.GetPosition());
            RenderTechnologyUI(node, technology);
        }
    }

    /// <summary>
    /// A new node is made under nodeView, the layer above the lines.
    /// </summary>
    public TechnologyUI GetTechnologyUI() => Take(technologyUIPool, technologyUIPrefab!, nodeView);

    /// <summary>
    /// Fills a node and draws the connectors that lead into it, so a connector belongs to its later
    /// end. Without storage it returns before the id, the texts or the click handler are set.
    /// </summary>
    public void RenderTechnologyUI(TechnologyUI node, TechnologyConfig technology)
    {
        if (GameDataStorage.instance is not { } storage)
        {
            return;
        }
        var colour = TechnologyConfig.GetColor32ByTechnologyType(technology.technologyType);
        bool isResearched = storage.technologyDataList.IsTechnologyResearched(technology.technologyId);
        node.technologyId = technology.technologyId;
        Tint(node, colour, isResearched);
        node.technologyName!.text = TechnologyTreeTexts.Name(technology);
        node.technologyDescription!.text = technology.technologyDescription;
        node.researchProgress!.text = TechnologyTreeTexts.Progress(technology, storage);
        node.core?.SetActive(TechnologyTreeTexts.IsCore(technology));
        // Puts back the frame the rebuild took off when this technology is the game's current
        // selection.
        if (GameManager.instance?.selectedTechnologyId == technology.technologyId)
        {
            SelectTechnologyUI(node);
        }
        bool isAnimated = storage.researchingTechnologyId == technology.technologyId;
        DrawConnectors(technology, colour, isResearched, isAnimated);
        // A pooled node still has the handler of its former technology; without the removal one
        // touch would choose both.
        node.button!.onClick.RemoveAllListeners();
        node.button.onClick.AddListener(() =>
        {
            technologyPanel?.ChooseTechnology(technology.technologyId);
            SelectTechnologyUI(node);
        });
    }

    /// <summary>
    /// The former node loses its frame before the new one gets it, so choosing the same node again
    /// leaves it framed; null leaves no node framed.
    /// </summary>
    public void SelectTechnologyUI(TechnologyUI? node)
    {
        selectedTechnologyUI?.selectedBorder?.SetActive(false);
        node?.selectedBorder?.SetActive(true);
        selectedTechnologyUI = node;
    }

    /// <summary>Scrolls the canvas so the technology's node is in the middle of the view; unknown ids change nothing.</summary>
    public void DragToTechnologyUI(int technologyId)
    {
        if (technologyTreeContent != null && DataConfigManager.instance?.GetTechnologyConfig(technologyId) is { } technology)
        {
            technologyTreeContent.anchoredPosition = TechnologyTreeGeometry.ScrollTo(technology.GetPosition(), Scale);
        }
    }

    public void OnClickMangnifyBtn() => ChangeTreeImageScale(TechnologyTreeGeometry.ZoomStep);

    public void OnClickMinifyBtn() => ChangeTreeImageScale(-TechnologyTreeGeometry.ZoomStep);

    /// <summary>Zooms between the limits about the middle of the view.</summary>
    public void ChangeTreeImageScale(float deltaScale)
    {
        if (technologyTreeContent == null)
        {
            return;
        }
        // Read before localScale changes, since Scale looks at the canvas and the ratio below
        // needs the former value.
        float old = Scale;
        var (scale, height) = TechnologyTreeGeometry.Zoom(old, deltaScale);
        technologyTreeContent.localScale = new Vector3(scale, scale, scale);
        // Stretching the offset by the canvas's own ratio holds the point in the middle of the
        // view: from scale 1 to 1.25 an offset of (100, -40) becomes (125, -50). When Zoom gives
        // back the old scale, the ratio is 1 and nothing moves.
        technologyTreeContent.anchoredPosition *= scale / old;
        technologyTreeContent.sizeDelta = new Vector2(technologyTreeContent.sizeDelta.X, height);
    }

    /// <summary>Closes the tree. A selection the research panel has no row for goes back to the panel's selected row,
    /// or to none when the panel has no rows.</summary>
    public void OnClickReturnBtn()
    {
        // Hidden first, so the tree closes even when the panel or the game manager is missing.
        gameObject.SetActive(false);
        if (technologyPanel == null || GameManager.instance is not { } game)
        {
            return;
        }
        technologyPanel.SetUpPartTwoBtnNormalType();
        var hinted = GameDataStorage.instance?.GetHintTechnologyIdList();
        if (game.technologyOptionIdList.Contains(game.selectedTechnologyId) || hinted?.Contains(game.selectedTechnologyId) == true)
        {
            return;
        }
        // Tries the panel's selected row, then its first row, then -1. With rows for 12 and 15 and
        // 15 selected, a choice of 40 made in the tree becomes 15; with no row selected it becomes
        // 12.
        game.selectedTechnologyId = technologyPanel.optionUIs.Count == 0
            ? -1
            : technologyPanel.selectedOptionUI?.option?.optionValue ?? technologyPanel.optionUIs[0].option?.optionValue ?? -1;
        technologyPanel.ClickCurrentSelectUpPartTwoBtn();
    }

    /// <summary>
    /// Colour, line style and pulse follow the technology the connectors lead to, not the
    /// prerequisite. A prerequisite id without a row in the table is passed over.
    /// </summary>
    private void DrawConnectors(TechnologyConfig technology, Color colour, bool isResearched, bool isAnimated)
    {
        bool isLast = technology.technologyId == GameDataStorage.FasterThanLightTechnologyId;
        foreach (int preId in technology.preTechnoolIdList)
        {
            if (DataConfigManager.instance?.GetTechnologyConfig(preId) is not { } pre)
            {
                continue;
            }
            if (TechnologyTreeGeometry.Connect(pre.GetPosition(), technology.GetPosition(), isResearched, !isLast) is { } connector)
            {
                foreach (var segment in connector.segments)
                {
                    DrawLine(segment, colour, isResearched, isAnimated);
                }
                DrawArrow(TechnologyTreeGeometry.Arrow(connector.arrowTip, connector.arrowDirection), colour, isAnimated);
            }
            if (isLast)
            {
                var (left, right) = TechnologyTreeGeometry.Bars();
                // Passing false keeps both bars dotted even once the technology is researched.
                DrawLine(left, colour, false, isAnimated);
                DrawLine(right, colour, false, isAnimated);
            }
        }
    }

    private void DrawLine(TechnologyTreeGeometry.Segment segment, Color colour, bool isFullLine, bool isAnimated)
    {
        var piece = TechnologyTreeGeometry.Line(segment, isFullLine);
        // The two styles have separate pools because a piece keeps the graphic its prefab gave it.
        var line = isFullLine ? Take(fullLinePool, fullLinePrefab!, lineView) : Take(dottedLinePool, dottedLinePrefab!, lineView);
        var rect = line.rectTransform!;
        // Sets the length and keeps the prefab's thickness. DrawOnlyInView reads this size, so it
        // has to match the segment now shown.
        rect.sizeDelta = new Vector2(piece.width, rect.sizeDelta.Y);
        rect.anchoredPosition = piece.position;
        rect.localEulerAngles = new Vector3(0f, 0f, piece.rotation);
        Paint(line, colour, isAnimated);
    }

    private void DrawArrow(TechnologyTreeGeometry.ArrowPiece piece, Color colour, bool isAnimated)
    {
        var arrow = Take(arrowPool, arrowPrefab!, lineView);
        arrow.rectTransform!.anchoredPosition = piece.position;
        arrow.rectTransform.localEulerAngles = new Vector3(0f, 0f, piece.rotation);
        Paint(arrow, colour, isAnimated);
    }

    // A piece's reach is half its longer side whichever way it is turned.
    private void DrawOnlyInView(List<Graphic> pool, Vector2 offset, Vector2 viewSize)
    {
        foreach (var piece in pool)
        {
            var rect = piece.rectTransform!;
            float half = MathF.Max(rect.sizeDelta.X, rect.sizeDelta.Y) / 2f;
            bool drawn = TechnologyTreeGeometry.IsInView(rect.anchoredPosition, new Vector2(half, half), offset, Scale, viewSize, DrawMargin);
            if (drawn != piece.enabled)
            {
                // Switches the graphic and not the game object: an inactive object would look free
                // to Take and be handed out while in use.
                piece.enabled = drawn;
            }
        }
    }

    /// <summary>
    /// Sets the pulse both on and off, since a reused piece may still pulse from its former
    /// connector.
    /// </summary>
    private static void Paint(Graphic piece, Color colour, bool isAnimated)
    {
        piece.color = colour;
        if (piece.GetComponent<ConnectorPulse>() is { } pulse)
        {
            pulse.enabled = isAnimated;
        }
    }

    private void Tint(TechnologyUI node, Color colour, bool isResearched)
    {
        node.image!.sprite = borderSprites[isResearched ? 1 : 0];
        node.image.color = colour;
        node.leftUp!.color = colour;
        node.rightDown!.color = colour;
    }

    /// <summary>
    /// Hiding a piece is what frees it for Take; it stays in the list and is not destroyed.
    /// </summary>
    private static void RecycleAll<T>(List<T> pool) where T : Component
    {
        foreach (var piece in pool)
        {
            piece.gameObject.SetActive(false);
        }
    }

    // The first free piece in pool order, else a new one; either comes back shown.
    private static T Take<T>(List<T> pool, Prefab prefab, Transform? parent) where T : Component
    {
        // activeSelf is the piece's own flag, so pieces in use do not look free while a parent is
        // hidden.
        foreach (var piece in pool)
        {
            if (!piece.gameObject.activeSelf)
            {
                piece.gameObject.SetActive(true);
                return piece;
            }
        }
        var made = Instantiate<T>(prefab, parent);
        made.gameObject.SetActive(true);
        pool.Add(made);
        return made;
    }
}
