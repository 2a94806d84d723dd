/*
 * Creates the object tree of the search screen in code and hands the finished widgets to
 * SearchPanel's public fields. Build works from top to bottom, and the order matters: the shelters
 * need the search grid, and later children are drawn over earlier ones. Grid makes a frame with
 * one layer for cells and one for tiles, both measured from the top-left corner that ItemGridView
 * counts from. Texts start empty and grids without cells; SearchPanel fills them when it renders.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Search;

/// <summary>Builds the relic search screen over the whole page: the two titles, the ruin's grid with its shelters, the
/// backpack with its buff totals, and the trash, quick-search and next buttons at the bottom.</summary>
public static class SearchPanelLayout
{
    /// <summary>
    /// Shared by both grids. These sizes only shape the frames, while the cells drawn follow the
    /// ItemGridEntity, so the two have to agree for the cells to fill the frame.
    /// </summary>
    public const int SearchGridWidth = 7;
    public const int SearchGridHeight = 3;
    public const int BackpackGridHeight = 4;
    public const float SearchGridTop = 220f;
    /// <summary>
    /// The tops are distances down from the page's top edge, each built on the one before, so a
    /// change moves everything below it. The backpack grid starts at 220 + 20 + 70 = 310 plus three
    /// cells, and the buffs at 330 plus seven cells.
    /// </summary>
    public const float BackpackLabelTop = SearchGridTop + SearchGridHeight * ItemEntityManager.CellSize + 20f;
    public const float BackpackGridTop = BackpackLabelTop + 70f;
    public const float BuffTop = BackpackGridTop + BackpackGridHeight * ItemEntityManager.CellSize + 20f;
    public const float BuffHeight = 220f;
    public const float BottomButtonWidth = 300f;
    /// <summary>
    /// Taken off the cell's side but not off the step between cells, which leaves a gap of 6
    /// between neighbours.
    /// </summary>
    private const float CellInset = 6f;
    private const float CellAlpha = 0.4f;

    private static readonly Color Backdrop = new(6, 8, 22);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly string[] SearchingClips = { "Audio/Search/Searching1", "Audio/Search/Searching2" };

    public static SearchPanel Build(Transform parent)
    {
        var root = UiBuilder.Fill("SearchPanel", parent);
        UiBuilder.Paint(root, Backdrop);
        // The panel's OnEnable reads none of the fields set below, so the component can be added
        // before they are filled.
        var panel = root.AddComponent<SearchPanel>();
        float m = Theme.Margin;
        panel.chooseTitleText = UiBuilder.Label(UiBuilder.Row("ChooseTitleText", root.transform, m, 90f, m), "", Theme.TitleSize, Theme.Highlight);
        panel.middleTitleText = UiBuilder.Label(UiBuilder.Row("MiddleTitleText", root.transform, m + 100f, 70f, m), "", Theme.BodySize,
            Theme.TextColor);
        panel.searchGrid = Grid(root.transform, "SearchGrid", SearchGridTop, SearchGridHeight, ItemStoreArea.searchArea, "SearchCell");
        UiBuilder.Label(UiBuilder.Row("BackpackTitle", root.transform, BackpackLabelTop, 60f, m), "背包（拖动物品放入，双击直接放入）", Theme.SmallSize,
            Theme.Highlight);
        panel.backpackGrid = Grid(root.transform, "BackpackGrid", BackpackGridTop, BackpackGridHeight, ItemStoreArea.backpackArea, "BackpackCell");
        // Needs panel.searchGrid and its tile layer, so it must come after the search grid is
        // built.
        BuildShelters(panel);
        var buffs = UiBuilder.Row("BuffInfo", root.transform, BuffTop, BuffHeight, m);
        UiBuilder.Panel(buffs).raycastTarget = false;
        panel.leftBuffText = BuffText(buffs.transform, "LeftBuffText", 0f);
        panel.rightBuffText = BuffText(buffs.transform, "RightBuffText", 0.5f);
        BuildButtons(root.transform, panel);
        // Created after the other children of the page, so whatever is parented here is drawn over
        // the grids and buttons.
        panel.dragLayer = UiBuilder.Fill("DragLayer", root.transform).transform;
        var source = root.AddComponent<AudioSource>();
        // A search has no fixed length, so the clip repeats until SearchPanel stops the source.
        source.loop = true;
        panel.searchingSoundSource = source;
        // OfType drops clips that did not load; SearchPanel copes with an empty list.
        panel.searchingSoundClips = SearchingClips.Select(path => Resources.Load<AudioClip>(path)).OfType<AudioClip>().ToList();
        return panel;
    }

    private static ItemGridView Grid(Transform root, string name, float top, int rows, ItemStoreArea area, string cellName)
    {
        float cell = ItemEntityManager.CellSize;
        // Anchored to the middle of the top edge; top is negated because y grows upwards.
        var frame = UiBuilder.Box(name, root, new Vector2(0.5f, 1f), new Vector2(0f, -top), new Vector2(SearchGridWidth * cell, rows * cell));
        var grid = frame.AddComponent<ItemGridView>();
        grid.itemStoreArea = area;
        grid.cellName = cellName;
        grid.cellGridView = Layer(frame.transform, "CellGridView");
        // The cells take the plain colours of their state; seen through the group they read as a soft grid and a
        // warm highlight over the dark page.
        grid.cellGridView.gameObject.AddComponent<CanvasGroup>().alpha = CellAlpha;
        // Made after the cell layer, so tiles lie over the cells, and outside its CanvasGroup, so
        // they keep their full opacity.
        grid.itemEntityGridView = Layer(frame.transform, "ItemEntityGridView");
        // The cell must be named exactly as grid.cellName, since IsCellGridViewContainCell
        // recognises a grid's cells by that name.
        grid.cellUIPrefab = new Prefab(cellName, parent => Cell(parent, cellName));
        return grid;
    }

    // A layer with its origin at the grid's top-left corner, as the tiles and cells are placed from there.
    private static Transform Layer(Transform frame, string name)
    {
        var layer = UiBuilder.Box(name, frame, TopLeft, Vector2.Zero, frame.gameObject.rectTransform!.sizeDelta);
        return layer.transform;
    }

    private static GameObject Cell(Transform? parent, string name)
    {
        float side = ItemEntityManager.CellSize - CellInset;
        var cell = UiBuilder.Box(name, parent!, TopLeft, Vector2.Zero, new Vector2(side, side));
        // RenderCellGridView positions cells by their centre, so the pivot has to be central.
        cell.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
        cell.tag = ItemGridView.CellTag;
        cell.AddComponent<Image>();
        return cell;
    }

    private static void BuildShelters(SearchPanel panel)
    {
        // The shelters live among the tiles to share their origin. Having no ItemEntityUI, they
        // are not recycled with them.
        Transform view = panel.searchGrid!.itemEntityGridView!;
        panel.c1Shelter = Shelter(view, CellType.c1, "ShelterC1");
        panel.c11Shelter = Shelter(view, CellType.c11, "ShelterC11");
        panel.c1_1Shelter = Shelter(view, CellType.c1_1, "ShelterC1_1");
        panel.c11_11Shelter = Shelter(view, CellType.c11_11, "ShelterC11_11");
    }

    private static GameObject Shelter(Transform view, CellType cellType, string picture)
    {
        // The size is more than looks: SearchPanel reads it back from sizeDelta to place the
        // shelter and to set the icon's radius.
        var shelter = UiBuilder.Box(picture, view, TopLeft, Vector2.Zero, ItemEntityManager.GetItemEntityUISize(cellType));
        shelter.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
        UiBuilder.Icon(shelter, "Images/Search/" + picture, new Color(70, 80, 100));
        // SearchPanel finds this child by its name; under another name the icon would not be found
        // and the search wait would vanish.
        var icon = UiBuilder.Centred("SearchingIcon", shelter.transform, new Vector2(64f, 64f));
        UiBuilder.Icon(icon, "Images/Search/Magnifier", Theme.Highlight);
        shelter.SetActive(false);
        return shelter;
    }

    private static Text BuffText(Transform buffs, string name, float left)
    {
        var box = UiBuilder.Fill(name, buffs.transform, Theme.Spacing);
        // Each text takes half the width: left = 0 spans 0 to 0.5, and left = 0.5 spans 0.5 to 1.
        box.rectTransform!.anchorMin = new Vector2(left, 0f);
        box.rectTransform.anchorMax = new Vector2(left + 0.5f, 1f);
        return UiBuilder.Label(box, "", Theme.SmallSize, Theme.TextColor, TextAnchor.MiddleLeft);
    }

    private static void BuildButtons(Transform root, SearchPanel panel)
    {
        float m = Theme.Margin;
        var size = new Vector2(BottomButtonWidth, Theme.ButtonHeight);
        var trash = UiBuilder.Box("Trash", root, Vector2.Zero, new Vector2(m, m), size);
        trash.tag = SearchPanel.TrashTag;
        UiBuilder.Paint(trash, new Color(90, 30, 30, 220), Theme.PanelSprite);
        UiBuilder.Label(UiBuilder.Fill("Text", trash.transform), "拖到此处丢弃", Theme.SmallSize, Theme.Danger);
        panel.quickSearchBtn = UiBuilder.Button("QuickSearchBtn", root, new Vector2(0.5f, 0f), new Vector2(0f, m), size, "快速搜索", out _);
        panel.quickSearchBtn.onClick.AddListener(panel.OnClickQuickSearchBtn);
        // RenderQuickSearchBtn looks up "Lock" and "Tip" by name as direct children of the button;
        // renamed or moved deeper, they would stay visible after unlocking.
        var lockIcon = UiBuilder.Box("Lock", panel.quickSearchBtn.transform, new Vector2(1f, 1f), new Vector2(10f, 10f), new Vector2(56f, 56f));
        UiBuilder.Icon(lockIcon, Theme.LockSprite, Theme.DimText);
        var tip = UiBuilder.Box("Tip", panel.quickSearchBtn.transform, new Vector2(0.5f, 1f), new Vector2(0f, 50f),
            new Vector2(BottomButtonWidth, 44f));
        UiBuilder.Label(tip, SearchTexts.QuickSearchLockedTip, Theme.SmallSize - 8, Theme.DimText);
        // The anchor is the bottom-right corner, so the margin is negative in x to move the button
        // inwards.
        UiBuilder.Button("NextStageBtn", root, new Vector2(1f, 0f), new Vector2(-m, m), size, "下一步", out _)
            .onClick.AddListener(panel.OnClickNextStageBtn);
    }
}
