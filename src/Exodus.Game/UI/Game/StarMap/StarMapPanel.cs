/*
 * Draws the star map from positions in light years, multiplied by one scale that follows the
 * height of the scroll view. Both OnEnable and LateUpdate lead to Show, which records the scale,
 * redraws everything once the scale is positive and then centres the map on the player.
 * InitContentSize has to run before RenderDottedLineView, because it fills the extent fields from
 * which the boundary is drawn. Icons, lines and arrows are pooled: a redraw hides them all, then
 * reactivates as many as it needs and creates more only when the pool runs out.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.StarMap;

/// <summary>The star-map overview: the whole universe at a small scale with the ship, the guide's galaxy, the
/// exterminators' galaxy and circle, the black holes near the player, the boundary and the two measured lines with their
/// explanations. It is redrawn each time it is shown; what the universe lacks (no guide, no exterminators) is hidden.</summary>
public sealed class StarMapPanel : MonoBehaviour
{
    public static readonly Color BoundaryColor = new(222, 235, 247);
    public static readonly Color GuideColor = new(46, 117, 182);
    public static readonly Color ExterminatorColor = new(192, 0, 0);

    public RectTransform? scrollView;
    public RectTransform? scrollViewContent;
    public RectTransform? iconViewTransform;
    public RectTransform? blackholeIconViewTransform;
    public RectTransform? dottedLineViewTransform;
    public RectTransform? boundaryInfo;
    public RectTransform? exterminatorForceInfo;
    public RectTransform? guideForceInfo;
    /// <summary>
    /// The ship on the other map, read here just for its rotation.
    /// </summary>
    public RectTransform? mapPanelShipIcon;
    public RectTransform? shipIcon;
    public RectTransform? guideIcon;
    public Prefab? BlackholeIconPrefab;
    public readonly List<RectTransform> blackholeIconPool = new();
    public RectTransform? exterminatorIcon;
    public Prefab? dottedLinePrefab;
    /// <summary>
    /// An inactive piece is free and an active one is in use; the same rule holds for arrowPool.
    /// </summary>
    public readonly List<Graphic> dottedLinePool = new();
    public Prefab? arrowPrefab;
    public readonly List<Graphic> arrowPool = new();
    public RectTransform? exterminatorCircle;
    public DrawHollowCircle? exterminatorCircleBorder;
    /// <summary>
    /// The four extent fields are in light years, written by InitContentSize and read by
    /// RenderDottedLineView.
    /// </summary>
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;

    // The scale of the last drawing. A view not laid out yet has no height to scale by, so the drawing waits for the
    // layout; a window resized while the overview is open changes the scale, and the drawing follows.
    private float renderedScale;

    /// <summary>
    /// A view 900 units high gives 900 / 150 = 6 units per light year. A missing view gives 0,
    /// which Show takes as "not ready".
    /// </summary>
    private float Scale => StarMapGeometry.Scale(scrollView?.rect.height ?? 0f);

    private Vector2 Player => GameManager.MainPlayerController?.position ?? Vector2.Zero;

    protected override void OnEnable() => Show();

    /// <summary>
    /// The exact comparison holds because an unchanged height yields the same float again. A redraw
    /// also recentres the map, so a change of height discards the user's drag.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Scale != renderedScale)
        {
            Show();
        }
    }

    /// <summary>
    /// Deactivating is enough to close, since the next activation runs OnEnable and redraws with
    /// current data.
    /// </summary>
    public void OnClickCloseBtn() => gameObject.SetActive(false);

    public void RenderStarMapPanel()
    {
        InitContentSize();
        RenderIconView();
        RenderTextView();
        RenderDottedLineView();
    }

    public void DragMapToMainPlayerPos()
    {
        if (scrollViewContent != null)
        {
            // The world origin sits at the content's centre, so shifting by the negated player
            // position brings the ship to the middle of the view. A player at (10, -5) with scale
            // 6 gives (-60, 30).
            scrollViewContent.anchoredPosition = -Player * Scale;
        }
    }

    public void InitContentSize()
    {
        // Without a star map the list is empty and the extent collapses to the origin, leaving a
        // content made of margins alone.
        var extent = StarMapGeometry.Measure(GameDataStorage.instance?.starMapConfig?.galaxyConfigs ?? new List<GalaxyConfig>());
        (minX, maxX, minY, maxY) = (extent.minX, extent.maxX, extent.minY, extent.maxY);
        if (scrollViewContent != null)
        {
            // The wider side counts twice to keep the origin central: x from -30 to 50 gives 2 *
            // 50 + 2 * 40 = 180 light years of width.
            scrollViewContent.sizeDelta = StarMapGeometry.ContentSize(extent, Scale);
        }
    }

    public void RenderIconView()
    {
        // Hide the whole pool first; otherwise icons from an earlier drawing would stay when fewer
        // black holes are near now.
        foreach (var icon in blackholeIconPool)
        {
            icon.gameObject.SetActive(false);
        }
        float s = Scale;
        if (shipIcon != null)
        {
            shipIcon.anchoredPosition = Player * s;
            shipIcon.localEulerAngles = mapPanelShipIcon?.localEulerAngles ?? Vector3.Zero;
        }
        var storage = GameDataStorage.instance;
        PlaceAt(guideIcon, storage?.GetGuideGalaxyConfig(), s);
        PlaceAt(exterminatorIcon, storage?.GetExterminatorGalaxy(), s);
        // Leaving here keeps the black hole icons hidden. The prefab test also covers
        // NewBlackholeIcon, which relies on it being set.
        if (GameManager.instance is not { } game || BlackholeIconPrefab == null)
        {
            return;
        }
        int used = 0;
        foreach (var galaxy in StarMapGeometry.NearBlackholes(game.visibleGalaxyConfigs, Player))
        {
            // Pool entries are taken by index, so with two pooled icons and three black holes the
            // third is created and joins the pool.
            var icon = used < blackholeIconPool.Count ? blackholeIconPool[used] : NewBlackholeIcon();
            used++;
            icon.gameObject.SetActive(true);
            icon.anchoredPosition = galaxy.position * s;
        }
    }

    public void RenderTextView()
    {
        var storage = GameDataStorage.instance;
        var guide = storage?.GetGuideGalaxyConfig();
        var exterminators = storage?.GetExterminatorGalaxy();
        // The three boxes always land in different corners. A guide at (30, 40) gives signs (-1,
        // 1): guide box upper left, exterminator box lower left, boundary box lower right.
        var (signX, signY) = StarMapGeometry.Signs(guide?.position);
        guideForceInfo?.gameObject.SetActive(guide != null);
        if (guide != null && guideForceInfo != null)
        {
            SetInfomation(guideForceInfo, StarMapTexts.Guide(Vector2.Distance(Player, guide.position)));
            SetRectTransformAnchorPresets(guideForceInfo, signX, signY);
        }
        exterminatorForceInfo?.gameObject.SetActive(exterminators != null);
        if (exterminators != null && exterminatorForceInfo != null && GameManager.instance is { } game)
        {
            // The distance runs to the circle's edge, not its centre, and is negative while the
            // player is inside.
            var (distance, _, _) = StarMapGeometry.ToEdge(Player, exterminators.position, game.GetExterminatorCircleRadius());
            SetInfomation(exterminatorForceInfo, StarMapTexts.Exterminator(distance, game.exterminatorExpandSpeed));
            SetRectTransformAnchorPresets(exterminatorForceInfo, signX, -signY);
        }
        if (boundaryInfo != null)
        {
            SetRectTransformAnchorPresets(boundaryInfo, -signX, -1);
        }
    }

    public void RenderDottedLineView()
    {
        // Take hands out inactive pieces only, so without recycling each redraw would add new
        // lines over the old ones.
        RecycleAll(dottedLinePool);
        RecycleAll(arrowPool);
        foreach (var (start, end) in StarMapGeometry.Boundary(new StarMapGeometry.Extent(minX, maxX, minY, maxY)))
        {
            DrawDottedLine(start, end, BoundaryColor);
        }
        var storage = GameDataStorage.instance;
        var player = Player;
        if (storage?.GetGuideGalaxyConfig() is { } guide)
        {
            DrawDottedLine(player, guide.position, GuideColor);
            // The two arrows point away from each other, outward from the ends of the line, as on
            // a dimension line in a drawing.
            DrawArrow(player, player - guide.position, GuideColor);
            DrawArrow(guide.position, guide.position - player, GuideColor);
        }
        var exterminators = storage?.GetExterminatorGalaxy();
        exterminatorCircle?.gameObject.SetActive(exterminators != null);
        exterminatorCircleBorder?.gameObject.SetActive(exterminators != null);
        if (exterminators == null || GameManager.instance is not { } game)
        {
            return;
        }
        float radius = game.GetExterminatorCircleRadius();
        // Inside the circle the edge point lies on the player's side of the centre. With the
        // player at (10, 0), the centre at the origin and radius 25, the distance is -15 and the
        // edge is (25, 0).
        var (_, direction, edge) = StarMapGeometry.ToEdge(player, exterminators.position, radius);
        DrawDottedLine(player, edge, ExterminatorColor);
        DrawArrow(player, -direction, ExterminatorColor);
        DrawArrow(edge, direction, ExterminatorColor);
        float s = Scale;
        if (exterminatorCircleBorder != null)
        {
            exterminatorCircleBorder.rectTransform!.anchoredPosition = exterminators.position * s;
            // The border takes a radius, while the disc below takes a full width and height, hence
            // its factor of 2.
            exterminatorCircleBorder.SetRadius(radius * s);
        }
        if (exterminatorCircle != null)
        {
            exterminatorCircle.anchoredPosition = exterminators.position * s;
            exterminatorCircle.sizeDelta = new Vector2(2f * radius * s, 2f * radius * s);
        }
    }

    /// <summary>
    /// Takes both ends in light years; Line does the scaling. From (0, 0) to (10, 10) at scale 6
    /// the piece is about 84.9 long, centred at (30, 30) and turned 45 degrees.
    /// </summary>
    public void DrawDottedLine(Vector2 startPos, Vector2 endPos, Color color)
    {
        var piece = StarMapGeometry.Line(startPos, endPos, Scale);
        var line = Take(dottedLinePool, dottedLinePrefab!);
        var rect = line.rectTransform!;
        // Only the length changes; the thickness stays as the prefab set it.
        rect.sizeDelta = new Vector2(piece.width, rect.sizeDelta.Y);
        rect.anchoredPosition = piece.position;
        rect.localEulerAngles = new Vector3(0f, 0f, piece.rotation);
        line.color = color;
    }

    /// <summary>
    /// Only the angle of dir matters, not its length: (0, 1) gives no turn and (1, 0) gives -90
    /// degrees.
    /// </summary>
    public void DrawArrow(Vector2 position, Vector2 dir, Color color)
    {
        var arrow = Take(arrowPool, arrowPrefab!);
        arrow.color = color;
        arrow.rectTransform!.localEulerAngles = new Vector3(0f, 0f, StarMapGeometry.ArrowRotation(dir));
        arrow.rectTransform.anchoredPosition = position * Scale;
    }

    /// <summary>Anchors a box to a corner of the view, a margin in from both edges.</summary>
    public static void SetRectTransformAnchorPresets(RectTransform rectTransform, int signX, int signY)
    {
        rectTransform.SetAnchorPreset(StarMapGeometry.Corner(signX, signY));
        // The offset counts from the anchored corner, so it is positive at the left and bottom and
        // negative at the right and top to lead inward.
        rectTransform.anchoredPosition = new Vector2(signX < 0 ? Theme.Spacing : -Theme.Spacing, signY < 0 ? Theme.Spacing : -Theme.Spacing);
    }

    private void Show()
    {
        // Recorded even when it is 0, so LateUpdate stays idle until the layout gives the view a
        // height and the scale differs.
        renderedScale = Scale;
        if (renderedScale <= 0f)
        {
            return;
        }
        RenderStarMapPanel();
        DragMapToMainPlayerPos();
    }

    private static void PlaceAt(RectTransform? icon, GalaxyConfig? galaxy, float scale)
    {
        if (icon == null)
        {
            return;
        }
        icon.gameObject.SetActive(galaxy != null);
        if (galaxy != null)
        {
            icon.anchoredPosition = galaxy.position * scale;
        }
    }

    private static void SetInfomation(RectTransform box, string text)
    {
        // The name must match the child that InfoBox creates in StarMapPanelLayout; if the child
        // or its Text is missing, the text is dropped silently.
        if (box.Find("Infomation")?.gameObject.GetComponent<Text>() is { } infomation)
        {
            infomation.text = text;
        }
    }

    private RectTransform NewBlackholeIcon()
    {
        var icon = Instantiate(BlackholeIconPrefab!, blackholeIconViewTransform).rectTransform!;
        blackholeIconPool.Add(icon);
        return icon;
    }

    private static void RecycleAll(List<Graphic> pool)
    {
        foreach (var piece in pool)
        {
            piece.gameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Reuses the first free piece or grows the pool by one. Lines and arrows share the same
    /// parent, whichever pool is passed.
    /// </summary>
    private Graphic Take(List<Graphic> pool, Prefab prefab)
    {
        foreach (var piece in pool)
        {
            if (!piece.gameObject.activeSelf)
            {
                piece.gameObject.SetActive(true);
                return piece;
            }
        }
        var made = Instantiate<Graphic>(prefab, dottedLineViewTransform);
        pool.Add(made);
        return made;
    }
}
