/*
 * Draws the settlement page from GameManager's battleSettlementInfo and keeps the player's choice
 * in its battleSettlementIntention. RenderBattleSettlementPanel is the way in: it hides the three
 * inner panels, then the lose or win branch fills its own and hands the rows from
 * BattleSettlementTexts to RenderRows, which selects the first row as if it had been clicked.
 * Later clicks take the same path through OnClickOptionUI, where a row that needs a video waits
 * for its reward before Choose marks and stores it. The widget fields must be set by
 * BattleSettlementPanelLayout.Build before the first render, as the texts are written without null
 * checks.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Services;
using Exodus.Game.UI.Game.Story;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Battle.Settlement;

/// <summary>The page after a battle: what was lost and won, the beaten civilization's card, and the rows that decide
/// what follows. A row stores the choice; the next button applies it.</summary>
public sealed class BattleSettlementPanel : OptionScroll
{
    public const float LoseUpPartHeight = 800f;
    public const float WinUpPartHeight = 970f;
    public const int BlackForestAbilityId = 2;

    public RectTransform? upPart;
    public RectTransform? middlePart;
    public RectTransform? downPart;
    public GameObject? battleLoseInfomationPanel;
    public Text? battleLoseDescriptionText;
    public GameObject? battleWinInfomationPanel;
    public Text? battleWinDescriptionText;
    public Text? middleTitle;
    public Button? nextStageBtn;
    public GameObject? collectEnemyPanel;
    public Text? enemyNameText;
    public Text? collectStatusText;
    public Text? enemyInfoText;
    public Image? enemyHeadPortraitImage;
    public Text? collectEnemyConfirmButtonText;

    // Counts the renders, so a video that ends after the page was left or drawn again rewards nothing.
    private int renderCount;

    public void RenderBattleSettlementPanel()
    {
        renderCount++;
        // The branches below only switch panels on, so a second render would otherwise keep the
        // card or the other result's text on the page.
        battleLoseInfomationPanel?.SetActive(false);
        battleWinInfomationPanel?.SetActive(false);
        collectEnemyPanel?.SetActive(false);
        // Only a loss has its own branch; any other result, a draw included, takes the win page.
        if (Info.battleResultType == BattleResultType.lose)
        {
            RenderBattleLoseInfomation();
        }
        else
        {
            RenderBattleWinInfomation();
        }
    }

    public void RenderBattleLoseInfomation()
    {
        GameManager? game = GameManager.instance;
        SetUpPartHeight(LoseUpPartHeight);
        battleLoseInfomationPanel?.SetActive(true);
        // A missing enemy counts as 0 ships, which LoseDescription turns into a lost share of 0
        // instead of dividing by it. With 80 ships lost out of 100 the share is 0.8, just enough
        // for the hopeful sentence.
        int enemyFleetCount = game?.enemy?.GetComponent<PlayerProperty>()?.warShipGroup.GetWarShipCount() ?? 0;
        battleLoseDescriptionText!.text = BattleSettlementTexts.LoseDescription(Info, enemyFleetCount);
        middleTitle!.text = BattleSettlementTexts.LoseTitle;
        bool isBlackForest = GameDataStorage.instance?.beginingConfiguration.crivilizationAbilityIds.Contains(BlackForestAbilityId) == true;
        // The fallback engine ranks below the one LoseRows asks for, so without a player there is
        // no escape row.
        EngineType engine = GameManager.MainPlayerProperty?.engineType ?? EngineType.聚变引擎Ⅰ;
        RenderRows(BattleSettlementTexts.LoseRows(game?.encounterType ?? EncounterType.normal, isBlackForest, engine));
    }

    public void RenderBattleWinInfomation()
    {
        GameManager? game = GameManager.instance;
        if (game?.encounterType is EncounterType.normal or EncounterType.localCivilization or EncounterType.enemyComeInGalaxy)
        {
            RenderCollectEnemyPanel();
        }
        SetUpPartHeight(WinUpPartHeight);
        battleWinInfomationPanel?.SetActive(true);
        GameDataStorage? storage = GameDataStorage.instance;
        // WinDescription presents the player's present fleet as the strength before the battle, so
        // the page has to be drawn before newOwnWarShipGroup replaces that fleet.
        battleWinDescriptionText!.text = BattleSettlementTexts.WinDescription(Info,
            GameManager.MainPlayerProperty?.warShipGroup ?? new WarShipGroup(),
            storage?.GetItemAttackSpeedPrecentageBonus() ?? 0f, storage?.GetItemShieldPrecentageBonus() ?? 0f,
            id => DataConfigManager.instance?.GetTechnologyConfig(id)?.technologyName);
        middleTitle!.text = BattleSettlementTexts.WinTitle;
        RenderRows(BattleSettlementTexts.WinRows(game?.encounterType ?? EncounterType.normal,
            game?.isHaveCommunicatedWithExterminatorNormalShipGroup == true, game?.isHaveRefusedGuide == true));
    }

    /// <summary>The beaten civilization's card; beating it adds it to the collection.</summary>
    public void RenderCollectEnemyPanel()
    {
        GameManager? game = GameManager.instance;
        EnemyConfig? enemy = game?.encounterEnemyConfig;
        // Leaving here keeps the card hidden, as the render began by switching it off.
        if (game == null || enemy == null)
        {
            return;
        }
        collectEnemyPanel?.SetActive(true);
        enemyNameText!.text = enemy.enemyName;
        enemyInfoText!.text = BattleSettlementTexts.CollectEnemyInfo(game.year, enemy, game.civilizationAttitude);
        enemyHeadPortraitImage!.sprite = Resources.Load<Sprite>(enemy.headPortraitSrc);
        collectEnemyConfirmButtonText!.text = BattleSettlementTexts.CollectConfirm;
        collectStatusText!.text = BattleSettlementTexts.CollectStatus(GameDataStorage.instance?.CheckCollectEnemy(enemy) ?? false);
    }

    public void HideCollectEnemyPanel() => collectEnemyPanel?.SetActive(false);

    public override void OnClickOptionUI(OptionUI optionUI)
    {
        if (!IsNewChoice(optionUI) || optionUI.option == null)
        {
            return;
        }
        var value = (BattleSettlementIntention)optionUI.option.optionValue;
        GameManager? game = GameManager.instance;
        // Once a video has been rewarded, the flag lets every row through without another one for
        // as long as it stays set.
        if (!BattleSettlementTexts.NeedsAd(value) || game?.isWatchBattleFailAd == true)
        {
            Choose(optionUI, value);
            return;
        }
        int askedInRender = renderCount;
        // Nothing is marked or stored until the reward arrives, so a video that is not rewarded
        // leaves the earlier row selected and its intention in place.
        AdManager.instance?.ShowRewardAd(() =>
        {
            // A null game also fails the stage comparison, which is why game can be used below
            // without a check.
            if (askedInRender != renderCount || !gameObject.activeInHierarchy || game?.currentGameStage != GameStage.battleSettlement)
            {
                return;
            }
            game.isWatchBattleFailAd = true;
            Choose(optionUI, value);
        });
    }

    /// <summary>
    /// Stores the intention and renames the next button to match: a win with either population row
    /// reads "下五年", everything else gets the ordinary caption. The button must have a child named
    /// "Text".
    /// </summary>
    public void ChooseBattleSettlementIntention(BattleSettlementIntention battleSettlementIntention)
    {
        if (GameManager.instance is { } game)
        {
            game.battleSettlementIntention = battleSettlementIntention;
        }
        nextStageBtn!.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text =
            BattleSettlementTexts.NextStageText(Info.battleResultType, battleSettlementIntention);
    }

    public void OnClickNextStageBtn() => GameManager.instance?.EnterNextGameStage();

    public void SetUpPartHeight(float upPartHeight) => FullPageParts.SetUpPartHeight(upPart!, middlePart!, downPart!, upPartHeight);

    /// <summary>
    /// Looked up afresh on each read; without a manager each read gives a new empty record, so
    /// nothing written to it would last.
    /// </summary>
    private static BattleSettlementInfo Info => GameManager.instance?.battleSettlementInfo ?? new BattleSettlementInfo();

    private void RenderRows(List<(BattleSettlementIntention value, string text)> rows)
    {
        // The intention travels as an int in optionValue, and OnClickOptionUI casts it back.
        RenderOptions(rows.Select(row => new Option { optionValue = (int)row.value, optionDescription = row.text }).ToList());
        // Selecting the first row gives the next button a stored choice from the start. That row
        // must not need a video, or opening the page would start one; the lists in use begin with
        // free rows. An empty list leaves the stored intention and the caption unchanged.
        if (optionUIs.Count > 0)
        {
            OnClickOptionUI(optionUIs[0]);
        }
    }

    private void Choose(OptionUI optionUI, BattleSettlementIntention value)
    {
        ChangeSelectedOptionUI(optionUI);
        ChooseBattleSettlementIntention(value);
    }
}
