/*
 * Splits the game page between an upper part, a title band and the option rows, and draws the
 * research and construction lines. LateUpdate drives it: it lays the parts out again when the
 * canvas or tips height changes, fits the scroll view, then redraws the lines and red dots only
 * when a RunMoment snapshot differs from the last one. SetUpPartHeight stores the height asked
 * for, and ApplyHeights fits it to the room there is. The button handlers read or clear
 * GameManager state and open panels through GamePage.instance.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game;

/// <summary>Lays out the page's three parts and keeps the research and construction lines and the year button.</summary>
public sealed class NormalUI : MonoBehaviour, IStatusBarView
{
    /// <summary>
    /// Header, title band and bottom are fixed: 260 + 140 + 290 = 690, so a 1920 canvas leaves 1230
    /// to share between the upper part and the rows.
    /// </summary>
    public const float HeaderHeight = 260f;
    public const float TitleBandHeight = 140f;
    public const float BottomHeight = 290f;

    /// <summary>The rows keep at least this much of a short canvas, so a tall upper part never hides the choices.</summary>
    public const float MinDownPartHeight = 480f;

    /// <summary>The upper part keeps its title or tabs.</summary>
    public const float MinUpPartHeight = 160f;

    /// <summary>What the rows keep below tall tips: about one row.</summary>
    public const float MinRowsHeight = 150f;

    public const string NearingTitle = "迫在眉睫";
    public const string NearingText = "当前你距离灭绝者的势力范围边缘不足10光年。请离开星系，向与红圈扩张方向相反的方向移动。"
        + "灭绝者普通舰队战力有数千万，如果你可以战胜，可以无视其扩张。"
        + "战胜灭绝者普通舰队可以触发虔信者结局，并且是达成超光速和Kestrane的隐藏结局的基础条件。";

    public RectTransform? canvas;
    public RectTransform? upPart;
    public RectTransform? middlePart;
    public RectTransform? downPart;
    public RectTransform? optionScrollView;
    public RectTransform? tipContent;
    public Text? downTipText;
    public GameObject? technologyTipObj;
    public Text? technologyTipText;
    public Button? technologyChangeBtn;
    public int lastResearchingtechnologyId = -1;
    public float lastTechnologyProgress;
    public PlayerState lastPlayerState;
    public GameObject? buildingTipObj;
    public Text? buildingTipText;
    public Button? buildingChangeBtn;
    public Button? yearBtn;
    public float currentOptionScrollViewHeight;

    /// <summary>
    /// The height as asked, before fitting, so the upper part can grow back once the canvas grows
    /// or the tips shrink.
    /// </summary>
    private float upPartHeight = GamePageLayout.DefaultUpPartHeight;
    /// <summary>
    /// No real height equals -1, so the first LateUpdate lays the page out even if SetUpPartHeight
    /// was never called.
    /// </summary>
    private float laidOutForCanvasHeight = -1f;
    private float laidOutForTipsHeight = -1f;
    /// <summary>
    /// Null until the first full LateUpdate, so the first snapshot never matches and the lines get
    /// drawn.
    /// </summary>
    private RunMoment? lastMoment;
    private string lastResearchReason = "";
    private bool hasResearchLine;
    private int lastConstructionId = int.MinValue;
    /// <summary>
    /// NaN compares unequal to everything, itself included, so the first construction line cannot
    /// be mistaken for one already drawn.
    /// </summary>
    private float lastConstructionFigure = float.NaN;

    protected override void Awake() => GameViews.statusBar.Register(this);

    protected override void OnDestroy() => GameViews.statusBar.Unregister(this);

    /// <summary>Sizes the upper part and places the title band and the rows below it.</summary>
    public void SetUpPartHeight(float upPartheight)
    {
        upPartHeight = upPartheight;
        ApplyHeights();
    }

    // A short canvas, or tips taller than the rows' share, takes room from the upper part, never from the rows.
    private void ApplyHeights()
    {
        float canvasHeight = CanvasHeight();
        float tips = TipsHeight();
        // Both heights are remembered as measured, since LateUpdate compares them with fresh
        // measurements to decide on another layout.
        laidOutForCanvasHeight = canvasHeight;
        laidOutForTipsHeight = tips;
        // On a 1920 canvas with no tips the upper part gets at most 1230 - 480 = 750. Tips of 400
        // raise the reserve to 400 + 150 = 550 and lower that limit to 680. MinUpPartHeight is
        // applied last, so on a very short canvas it wins over the reserve.
        float up = FittedUpPartHeight(canvasHeight, upPartHeight, Math.Max(MinDownPartHeight, tips + MinRowsHeight));
        if (upPart != null)
        {
            upPart.sizeDelta = new Vector2(upPart.sizeDelta.X, up);
        }
        if (middlePart != null)
        {
            // The band's centre, counted upwards from the middle of the canvas: with a canvas of
            // 1920 and an upper part of 400 it is 960 - 260 - 400 - 70 = 230.
            middlePart.anchoredPosition = new Vector2(middlePart.anchoredPosition.X, canvasHeight / 2f - HeaderHeight - up - TitleBandHeight / 2f);
        }
        if (downPart != null)
        {
            // The rows take what is left over, so the heights add up to the canvas: 1230 - 400 =
            // 830 in the same case.
            downPart.sizeDelta = new Vector2(downPart.sizeDelta.X, canvasHeight - HeaderHeight - TitleBandHeight - BottomHeight - up);
        }
    }

    /// <summary>The upper part's height on a canvas, given way so the lower part keeps at least the height asked below.</summary>
    private static float FittedUpPartHeight(float canvasHeight, float asked, float keepBelow = MinDownPartHeight) =>
        Math.Max(MinUpPartHeight, Math.Min(asked, canvasHeight - HeaderHeight - TitleBandHeight - BottomHeight - keepBelow));

    /// <summary>
    /// Without a GameManager the comparison with true fails and the dot is hidden.
    /// </summary>
    public void RenderYearBtn() =>
        yearBtn?.transform.Find("RedPoint")?.gameObject.SetActive(GameManager.instance?.isShowExtrtminatorNearing == true);

    public void OnClickYearBtn()
    {
        GameManager? game = GameManager.instance;
        // The star map stays closed while the run is still being configured.
        if (game == null || game.currentGameStage == GameStage.beginingConfiguration)
        {
            return;
        }
        GamePage.instance?.starMapPanel?.SetActive(true);
        if (game.isShowExtrtminatorNearing)
        {
            // Cleared before RenderYearBtn, which reads the flag to hide the dot. The notice then
            // stays away until the flag is raised again, while the star map opens on each click.
            game.isShowExtrtminatorNearing = false;
            RenderYearBtn();
            UIManager.instance?.ShowNoticeDialog(NearingTitle, NearingText, "我知道了", null, true, null, TextAnchor.MiddleCenter);
        }
    }

    public void OnClickChangeTechnologyBtn()
    {
        // The option ids are checked before the page is asked for the panel, so keep this order.
        GameManager.instance?.CheckTechnologyOptionIdList();
        GamePage.instance?.ShowTechnologyPanel();
    }

    public void OnClickChangeBuildingBtn() => GamePage.instance?.ShowConstructionPanel();

    protected override void LateUpdate()
    {
        // Polled each frame, because nothing here is told when the canvas is resized or the tips
        // are shown, hidden or rewrapped.
        if (CanvasHeight() != laidOutForCanvasHeight || TipsHeight() != laidOutForTipsHeight)
        {
            ApplyHeights();
        }
        // Runs before the null checks below, so the layout also holds while no run is loaded, and
        // after ApplyHeights, whose downPart height it reads.
        FitOptionScrollView();
        GameManager? game = GameManager.instance;
        PlayerProperty? property = GameManager.MainPlayerProperty;
        PlayerController? controller = GameManager.MainPlayerController;
        GameDataStorage? storage = GameDataStorage.instance;
        if (game == null || property == null || controller == null || storage == null)
        {
            return;
        }
        // The lines and the dots read the whole research and construction state; a resting page asks again only once
        // something they depend on has moved.
        var moment = new RunMoment(game.EnteredStageCount, game.year, game.currentGameStage, game.isShowTechnologyResearchTip,
            game.technologyOptionIdList.Count, storage.researchingTechnologyId,
                storage.GetTechnologyResearchProgress(storage.researchingTechnologyId),
            storage.underConstructionConstructionId, controller.playerState, controller.currentGalaxyConfig?.galaxyId ?? 0, property.ore,
            property.buildingPopulationDistributionCell * 100 + property.miningOrePopulationDistributionCell * 10
                + property.miningFuelPopulationDistributionCell);
        // Equal snapshots mean equal lines, so the costlier questions about research and
        // construction are skipped. Whatever the lines or dots come to depend on must also enter
        // RunMoment, or they stay stale until another field moves.
        if (moment == lastMoment)
        {
            return;
        }
        lastMoment = moment;
        bool isExplore = game.currentGameStage == GameStage.explore;
        RenderResearchLine(game, storage, controller, isExplore);
        RenderConstructionLine(controller, storage, isExplore);
        SetRedPoint(technologyChangeBtn, game.isShowTechnologyResearchTip || game.IsExistBasicTechnologyCanChooseToResearch());
        SetRedPoint(buildingChangeBtn, ConstructionManager.instance?.IsExistConstructionCanToDoBasicTechnologyResearch() == true);
    }

    private void FitOptionScrollView()
    {
        if (downPart == null || optionScrollView == null)
        {
            return;
        }
        // The rows scroll in what the tips leave free: 830 with tips of 200 gives 630. Tips taller
        // than the part give 0, never a negative size.
        float height = Math.Max(0f, downPart.rect.height - (tipContent?.rect.height ?? 0f));
        if (height != currentOptionScrollViewHeight)
        {
            currentOptionScrollViewHeight = height;
            optionScrollView.sizeDelta = new Vector2(optionScrollView.sizeDelta.X, height);
        }
    }

    private void RenderResearchLine(GameManager game, GameDataStorage storage, PlayerController controller, bool isExplore)
    {
        // The line is hidden during the explore stage. Its text and the last* fields stay as they
        // were, so they still match each other when it returns.
        technologyTipObj?.SetActive(!isExplore);
        if (isExplore || technologyTipText == null)
        {
            return;
        }
        int id = storage.researchingTechnologyId;
        TechnologyConfig? technology = DataConfigManager.instance?.GetTechnologyConfig(id);
        float progress = technology == null ? 0f : storage.GetTechnologyResearchProgress(id);
        string reason = "";
        // With no technology or no manager the condition counts as met and reason stays empty. The
        // out argument is filled only when the last test runs.
        bool isMet = technology == null || TechnologyManager.instance == null
            || TechnologyManager.instance.IsMeetTechnologyUnlockConditions(technology.technologyUnlockConditions, out reason, true);
        PlayerState state = controller.playerState;
        // hasResearchLine forces the first draw, since the starting field values could match a
        // real state. With no technology chosen and a state other than none, the text is always
        // rebuilt, because whether anything can be researched may change while id and progress do
        // not.
        if (hasResearchLine && id == lastResearchingtechnologyId && progress == lastTechnologyProgress && state == lastPlayerState
            && (technology != null || state == PlayerState.none) && reason == lastResearchReason)
        {
            return;
        }
        hasResearchLine = true;
        lastResearchingtechnologyId = id;
        lastTechnologyProgress = progress;
        lastPlayerState = state;
        lastResearchReason = reason;
        // Shows the progress while the unlock conditions are met, otherwise the reason they are
        // not.
        technologyTipText.text = technology != null
            ? "正在研究" + technology.technologyName + "(" + (isMet ? NumberFormat.Percent(progress) : reason) + ")"
            : game.IsExistTechnologyCanChooseToResearch() ? "可选择研究科技" : "无任何可研究科技";
    }

    private void RenderConstructionLine(PlayerController controller, GameDataStorage storage, bool isExplore)
    {
        // Construction is shown only to a settled or fake-settled player outside the explore
        // stage.
        bool isSettled = controller.playerState is PlayerState.settlingDown or PlayerState.fakeSettlingDown;
        bool isShown = !isExplore && isSettled;
        buildingTipObj?.SetActive(isShown);
        ConstructionManager? construction = ConstructionManager.instance;
        if (!isShown || buildingTipText == null || construction == null)
        {
            return;
        }
        int id = storage.underConstructionConstructionId;
        var type = (ConstructionType)id;
        // The figure's meaning follows the id: output per five years for 1 and 2, the engine value
        // for 3, progress for other projects. The text switch below must keep the same cases, or a
        // figure gets the wrong unit.
        float figure = id switch
        {
            -1 => 0f,
            1 or 2 => construction.GetOutputPer5YearsForConstruction(type, out _),
            3 => construction.upGradeEngineValue,
            _ => construction.GetCurrentProgress(),
        };
        // Id and figure alone determine the text, so an equal pair needs no rewrite.
        if (id == lastConstructionId && figure == lastConstructionFigure)
        {
            return;
        }
        lastConstructionId = id;
        lastConstructionFigure = figure;
        buildingTipText.text = id == -1
            ? "当前无建设项目"
            : "正在" + ConstructionManager.GetConstrcutionNameString(type) + id switch
            {
                1 or 2 => "(" + NumberFormat.Fixed(figure, 1) + "/五年)",
                3 => "(还需" + (int)figure + "年完成)",
                _ => "(" + NumberFormat.Percent(figure) + ")",
            };
    }

    /// <summary>
    /// Falls back to a height of 1920 while no canvas is set, so the layout can still be computed.
    /// </summary>
    private float CanvasHeight() => canvas != null ? canvas.rect.height : 1920f;

    /// <summary>
    /// Hidden tips count as 0 and reserve no room, even if their rect keeps a height.
    /// </summary>
    private float TipsHeight() => tipContent != null && tipContent.gameObject.activeInHierarchy ? tipContent.rect.height : 0f;

    /// <summary>
    /// Does nothing when the button or its "RedPoint" child is absent.
    /// </summary>
    private static void SetRedPoint(Button? button, bool isShown) => button?.transform.Find("RedPoint")?.gameObject.SetActive(isShown);

    /// <summary>
    /// Compared by value, field by field. The last field packs three population cells into one
    /// number: 3, 2 and 1 become 321.
    /// </summary>
    private readonly record struct RunMoment(int stages, int year, GameStage stage, bool isResearchTip, int offered, int researching,
        float progress, int project, PlayerState state, int galaxyId, long ore, int cells);
}
