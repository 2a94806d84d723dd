/*
 * Drives the main menu once its layout has assigned the pictures, texts, scroll content and row
 * prefab. RenderMainMenuPanel is the entry point: it picks the ending pictures, slides to the most
 * reached record, refills the menu rows and starts the automatic slide. Arrow clicks and the
 * coroutine both move the carousel through SlideToEndingRecord, which shares the current index and
 * one tween. Disabling the panel stops the coroutine and enabling it does not restart it, so
 * whoever shows the menu again has to render it again.
 */
using System.Collections;
using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Profile;
using Exodus.Game.Services;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Menus.Achievements;
using Exodus.Game.UI.Menus.Shop;
using Exodus.Game.UI.Menus.Settings;
using Exodus.Game.UI.Menus.SimulatedCombat;

namespace Exodus.Game.UI.Menus.MainMenu;

/// <summary>The main menu: the energy coins, the carousel of ending records (sharp where the ending was reached), the
/// five menu rows with their red points, and the cloud archive, leaderboard and exit buttons.</summary>
public sealed class MainMenuPanel : MonoBehaviour
{
    public const string ExplainBtnCaption = "教程";
    public const string ExitTitle = "退出游戏";
    public const string ExitText = "退出游戏后免广时长仍会消耗，是否确定退出？";
    public const float SlideSeconds = 1f;

    public int currentEndingRecordIndex;
    public float autoSwitchInterval = 5f;
    public int endingRecordCount = 5;
    /// <summary>
    /// Measured again at each slide; 0 until the first one.
    /// </summary>
    public float endingImageWidth;
    public Coroutine? autoSlideCoroutine;
    /// <summary>
    /// Rows are kept for reuse, and an inactive row counts as free.
    /// </summary>
    public readonly List<GameObject> mainMenuItemPool = new();
    public ScrollRect? endingRecordscrollRect;
    public Text? endingTitle;
    /// <summary>
    /// This array and the two sprite arrays share one index, the position in EndingRecord.records.
    /// </summary>
    public Image?[] endingImages = Array.Empty<Image?>();
    public Sprite?[] endingSprites = Array.Empty<Sprite?>();
    public Sprite?[] endingBlurrySprites = Array.Empty<Sprite?>();
    public Text? endingExplainBtnText;
    public Prefab? mainMenuItemPrefab;
    public Transform? mianMenuContent;
    public Text? energyCoinText;
    public SettingDialog? settingDialog;
    public CloudArchiveDialog? cloudArchiveDialog;
    public GameObject? simulationBattlePanel;
    public GameObject? achievementPanel;
    public GameObject? macketPanel;

    /// <summary>
    /// The latest slide, kept so that the next one can end it.
    /// </summary>
    private Tween? slide;

    // Read at each use: a cloud download replaces the profile object.
    private static BasicInformation? Profile => LocalStorage.instance?.basicInformation;

    /// <summary>
    /// The red-point conditions run only when the rows are rendered, so a point keeps its state
    /// until the next render. Without a LocalStorage the new-game test compares null with 0, which
    /// is false, and shows no point.
    /// </summary>
    private (string label, Func<bool> isRedPoint, Action click)[] Entries =>
    [
        ("载入游戏", () => false, OnClickLoadGameBtn),
        ("新游戏", () => LocalStorage.instance?.saveInfoList.saveInfoList.Count == 0, OnClickNewGameBtn),
        ("模拟战斗", () => false, OnClickSimulationBattleBtn),
        ("商城", () => PlayerPrefs.GetInt(PrefKeys.isWatchMacket, 0) == 0, OnClickMacketBtn),
        ("成就", () => false, OnClickAchievementBtn),
    ];

    public void RenderMainMenuPanel()
    {
        BasicInformation profile = Profile ?? new BasicInformation();
        // The smallest of the three bounds wins, so a panel with fewer pictures than records
        // renders without an index error.
        for (int i = 0; i < endingRecordCount && i < endingImages.Length && i < EndingRecord.records.Count; i++)
        {
            Sprite?[] sprites = EndingRecord.records[i].count(profile) > 0 ? endingSprites : endingBlurrySprites;
            if (endingImages[i] is { } image)
            {
                // A sprite array shorter than the records clears the picture instead of failing.
                image.sprite = i < sprites.Length ? sprites[i] : null;
            }
        }
        // The slide comes before the coroutine starts, so the most reached ending stays for a full
        // interval before the first automatic step.
        SlideToEndingRecord(EndingRecord.MostReached(profile, endingRecordCount));
        RenderMenuItems();
        RenderEnergyCoin();
        StartAutoSlide();
    }

    /// <summary>
    /// The coins are read each frame, so a change made anywhere in the profile appears without a
    /// notification.
    /// </summary>
    protected override void Update() => RenderEnergyCoin();

    protected override void OnDisable() => StopAutoSlide();

    /// <summary>Slides to a record, wrapping at both ends. The picture width is measured here, after a layout pass,
    /// so a menu rendered in the frame it was built in slides by whole pictures.</summary>
    public void SlideToEndingRecord(int target)
    {
        int count = Math.Min(endingRecordCount, EndingRecord.records.Count);
        if (count <= 0)
        {
            return;
        }
        // A step past either end lands on the opposite end: with 5 records, 5 becomes 0 and -1
        // becomes 4. This is no modulo, so a target of 7 also becomes 0.
        currentEndingRecordIndex = target > count - 1 ? 0 : target < 0 ? count - 1 : target;
        endingImageWidth = MeasureImageWidth();
        EndingRecord record = EndingRecord.records[currentEndingRecordIndex];
        if (endingTitle != null)
        {
            // The count is read from the current profile at each slide, so it can be newer than
            // the sharp or blurry picture, which changes only on a full render.
            endingTitle.text = record.titlePrefix + record.count(Profile ?? new BasicInformation()).ToString(CultureInfo.InvariantCulture);
        }
        if (endingExplainBtnText != null)
        {
            endingExplainBtnText.text = ExplainBtnCaption;
        }
        if (endingRecordscrollRect?.content is { } content)
        {
            // Without ending the earlier tween, two quick clicks would leave two tweens pulling
            // the content to different positions.
            slide?.Kill();
            // The content moves left to show later pictures: with a width of 900, record 2 ends at
            // x -1800.
            slide = content.DOAnchorPosX(-endingImageWidth * currentEndingRecordIndex, SlideSeconds).SetEase(Ease.OutCubic);
        }
    }

    /// <summary>Starts the automatic slide, first stopping one that runs, so a menu rendered again never slides twice
    /// as often.</summary>
    public void StartAutoSlide()
    {
        StopAutoSlide();
        autoSlideCoroutine = StartCoroutine(AutoSlide());
    }

    public void StopAutoSlide()
    {
        StopCoroutine(autoSlideCoroutine);
        autoSlideCoroutine = null;
    }

    public void OnClickLeftEndingRecordBtn() => StepEndingRecord(-1);

    public void OnClickRightEndingRecordBtn() => StepEndingRecord(1);

    public void OnClickExplainBtn()
    {
        EndingRecord record = EndingRecord.records[currentEndingRecordIndex];
        UIManager.instance?.ShowConfirmDialog(record.dialogTitle, record.dialogText, ExplainBtnCaption, null, "返回主菜单", null);
    }

    public void OnClickLoadGameBtn()
    {
        if (settingDialog == null)
        {
            return;
        }
        settingDialog.gameObject.SetActive(true);
        settingDialog.OnClickLoadSaveBtn();
    }

    public void OnClickNewGameBtn() => GameManager.instance?.EnterGameStage(GameStage.chooseScript);

    public void OnClickSimulationBattleBtn() =>
        OpenScreen(simulationBattlePanel, screen => screen.GetComponent<SimulatedCombatPanel>()?.RenderSimulatedCombatPanel(true));

    public void OnClickMacketBtn() => OpenScreen(macketPanel, screen => screen.GetComponent<MacketPanel>()?.RenderMacketPanel());

    public void OnClickAchievementBtn() =>
        OpenScreen(achievementPanel, screen => screen.GetComponent<AchievementPanel>()?.RenderAchievementPanel());

    public void OnClickCloudArchiveBtn()
    {
        if (cloudArchiveDialog == null)
        {
            return;
        }
        cloudArchiveDialog.gameObject.SetActive(true);
        cloudArchiveDialog.RenderCloudArchiveDialog();
    }

    public void OnClickRankBtn()
    {
        if (LeaderboardManager.instance is { } boards)
        {
            boards.OpenLeaderboard(boards.GetEndingLeaderboardId(EndingType.faith), false);
        }
    }

    /// <summary>Quits, first asking while a timed ad-free period runs, since it keeps running while the game is closed.</summary>
    public void OnClickExitBtn()
    {
        // A missing LocalStorage counts as not permanently ad-free, while a missing AdManager
        // makes the comparison with zero false, so the game then quits without asking.
        bool isTimedFreeAd = LocalStorage.instance?.isFreeAd != true && AdManager.instance?.FreeAdRemaining > TimeSpan.Zero;
        if (isTimedFreeAd)
        {
            UIManager.instance?.ShowConfirmDialog(ExitTitle, ExitText, "确定退出", Application.Quit, "取消退出", null);
            return;
        }
        Application.Quit();
    }

    private void StepEndingRecord(int step)
    {
        // Restarting the coroutine gives the chosen picture a full interval. Otherwise a click 4.9
        // seconds into a 5-second wait would be followed by an automatic step 0.1 seconds later.
        StopAutoSlide();
        SlideToEndingRecord(currentEndingRecordIndex + step);
        StartAutoSlide();
    }

    /// <summary>
    /// Waits before each step and runs until StopAutoSlide ends it. The interval is read anew each
    /// round, so a changed value applies from the next wait.
    /// </summary>
    private IEnumerator AutoSlide()
    {
        while (true)
        {
            yield return new WaitForSeconds(autoSwitchInterval);
            SlideToEndingRecord(currentEndingRecordIndex + 1);
        }
    }

    private float MeasureImageWidth()
    {
        // Without a first picture the width is 0, and each record then slides to x 0.
        if (endingImages.Length == 0 || endingImages[0]?.rectTransform is not { } first)
        {
            return 0f;
        }
        // Until the first layout pass a picture has its template size, not the width the row gives it.
        if (endingRecordscrollRect?.content is { } content)
        {
            LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        }
        return first.rect.width;
    }

    // A screen that exists hides the menu while it is open; it returns by entering the main-menu stage again.
    private void OpenScreen(GameObject? screen, Action<GameObject> render)
    {
        // The check comes before the menu is hidden, so a screen that was not assigned leaves the
        // menu visible.
        if (screen == null)
        {
            return;
        }
        // Hiding the menu runs OnDisable, which also stops the automatic slide.
        gameObject.SetActive(false);
        screen.SetActive(true);
        render(screen);
    }

    private void RenderMenuItems()
    {
        // Parks the used rows outside the column and marks them free by deactivating them, so the
        // loop below can take them again.
        foreach (GameObject item in mainMenuItemPool)
        {
            item.transform.SetParent(transform, false);
            item.SetActive(false);
        }
        foreach ((string label, Func<bool> isRedPoint, Action click) in Entries)
        {
            // Each row is activated as soon as it is taken, so the next search skips it. The first
            // render creates five rows and later ones reuse those five.
            GameObject item = mainMenuItemPool.FirstOrDefault(i => !i.activeSelf) ?? NewItem();
            item.SetActive(true);
            item.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text = label;
            item.transform.Find("RedPoint")!.gameObject.SetActive(isRedPoint());
            var button = item.GetComponent<Button>()!;
            // A reused row still carries the listener of its last render; without this, one click
            // would run both.
            button.onClick.RemoveAllListeners();
            button.onClick.AddListener(click);
            item.transform.SetParent(mianMenuContent, false);
            // Moving each row to the end gives the column the order of Entries, whichever pooled
            // row was taken.
            item.transform.SetAsLastSibling();
        }
    }

    private GameObject NewItem()
    {
        // The row starts under the panel itself; RenderMenuItems moves it into the column once it
        // is filled.
        GameObject item = Instantiate(mainMenuItemPrefab!, transform);
        mainMenuItemPool.Add(item);
        return item;
    }

    private void RenderEnergyCoin()
    {
        // Without a profile the text keeps its last value.
        if (energyCoinText != null && Profile is { } profile)
        {
            energyCoinText.text = profile.energyCoin.ToString(CultureInfo.InvariantCulture);
        }
    }
}
