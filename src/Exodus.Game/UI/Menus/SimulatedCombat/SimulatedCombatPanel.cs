/*
 * Edits two fleet designs, own and enemy, and starts the simulated battle between them.
 * RenderSimulatedCombatPanel opens one of the two pages: it adopts and repairs the stored records,
 * points Current at the page's record and redraws the widgets from it. A part button opens a list
 * through ShowList, and the item picked there writes its id into Current and redraws what depends
 * on it. The page buttons save first, then switch page, restart the game or start the battle.
 * StartSimulatedCombat puts both designs on the civilization objects and leaves the fight itself
 * to the settlement panel.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Battle.Simulated;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Menus.SimulatedCombat;

/// <summary>The simulated-combat fleet editor: two pages, own and enemy, each one warship design in a number of ships.
/// The records edited are the ones the store saves; each is saved whenever the player leaves its page.</summary>
public sealed class SimulatedCombatPanel : MonoBehaviour
{
    public const string LockedSkinTip = "需要在商城内解锁";
    /// <summary>
    /// Joined directly with a name from warShipImageNames, so the closing slash is needed.
    /// </summary>
    public const string WarShipImageFolder = "Images/WarShip/";
    /// <summary>
    /// Counted once per entry when ShowList estimates how tall the open list will be.
    /// </summary>
    public const float SelectListEntryGap = 12f;

    /// <summary>
    /// This blank record and the enemy one serve until AdoptStoredRecords finds records in the
    /// store.
    /// </summary>
    public SimulatedCombatWarShipGroupConfiguration ownSimulatedCombatWarShipGroupConfiguration = new();
    public SimulatedCombatWarShipGroupConfiguration enemySimulatedCombatWarShipGroupConfiguration = new();
    /// <summary>
    /// Refers to the own or the enemy record itself, not to a copy, so an edit made through it is
    /// an edit of that record.
    /// </summary>
    public SimulatedCombatWarShipGroupConfiguration currentSimulatedCombatWarShipGroupConfiguration = new();
    /// <summary>
    /// Decides which record SaveCurrent writes, so it has to change together with the current
    /// record.
    /// </summary>
    public bool isAdjustingOwnShip = true;
    public Text? totalTitleText;
    public Transform? warShipImageChoosements;
    public Prefab? warShipImageOptionPrefab;
    /// <summary>
    /// Holds the tiles made so far, shown or hidden; RecycleAllWarShipImageOptions frees them and
    /// GetWarShipImageOption hands them out again.
    /// </summary>
    public readonly List<GameObject> warShipImageOptionPool = new();
    public Button? basicWeaponChooseBtn;
    public Text? basicWeaponNameText;
    public Button? energyWeaponChooseBtn;
    public Text? energyWeaponNameText;
    public Button? bodyStructureChooseBtn;
    public Text? bodyStructureNameText;
    public Button? engineChooseBtn;
    public Text? engineNameText;
    public Button? shieldChooseBtn;
    public Text? shieldNameText;
    public Button? armorChooseBtn;
    public Text? armorNameText;
    /// <summary>
    /// Button i stands for entry i of the check's AccessoryWeaponComponentIds. While the array is
    /// empty the accessory rendering does nothing.
    /// </summary>
    public Button[] accessoryWeaponChooseBtns = Array.Empty<Button>();
    public Text? shipCountText;
    public Button? sub1KBtn;
    public Button? sub100Btn;
    public Button? add100Btn;
    public Button? add1KBtn;
    public Text? warShipGroupDescriptionText;
    public Button? mainMenuBtn;
    public Button? enemyShipBtn;
    public Button? ownShipBtn;
    public Button? startSimulatedCombatBtn;
    public GameObject? battleCanvas;
    public SimulatedBattleNotice? simulatedBattleNotice;
    public SimulatedBattleSettlementPanel? simulatedBattleSettlementPanel;
    /// <summary>
    /// Moved by ShowList before each list opens; the list is placed by this transform.
    /// </summary>
    public RectTransform? selectListAnchor;

    private SimulatedCombatWarShipGroupConfiguration Current => currentSimulatedCombatWarShipGroupConfiguration;

    public void RenderSimulatedCombatPanel(bool isOwnShip)
    {
        gameObject.SetActive(true);
        // Has to run before the current record is chosen below, because it may replace both record
        // objects; chosen earlier, Current could point at one that is no longer saved.
        AdoptStoredRecords();
        if (totalTitleText != null)
        {
            totalTitleText.text = isOwnShip ? "我方舰队" : "敌方舰队";
        }
        isAdjustingOwnShip = isOwnShip;
        currentSimulatedCombatWarShipGroupConfiguration = isOwnShip
            ? ownSimulatedCombatWarShipGroupConfiguration
            : enemySimulatedCombatWarShipGroupConfiguration;
        // The own page offers the main menu and the enemy page; the enemy page offers the way back
        // and the start. The player therefore passes both pages before a battle can start.
        mainMenuBtn?.gameObject.SetActive(isOwnShip);
        enemyShipBtn?.gameObject.SetActive(isOwnShip);
        ownShipBtn?.gameObject.SetActive(!isOwnShip);
        startSimulatedCombatBtn?.gameObject.SetActive(!isOwnShip);
        RenderWarShipImageChoosements();
        RenderBasicWeaponNameText();
        RenderEnergyWeaponNameText();
        RenderBodyStructureNameText();
        RenderEngineNameText();
        RenderShieldNameText();
        RenderArmorNameText();
        RenderAccessoryWeaponChoosements();
        RenderShipCountAdjustment();
        RenderWarShipGroupDescriptionText();
    }

    public void RenderWarShipImageChoosements()
    {
        // Frees the tiles of the last drawing first, so a redraw reuses them and the pool grows
        // only when there are more names than tiles.
        RecycleAllWarShipImageOptions();
        List<string> names = DataConfigManager.instance?.warShipImageNames ?? new List<string>();
        for (int i = 0; i < names.Count; i++)
        {
            GameObject tile = GetWarShipImageOption();
            tile.transform.SetParent(warShipImageChoosements, false);
            // A pooled tile may come back in any place among its siblings; moving each one to the
            // end in turn makes the grid follow the order of the names.
            tile.transform.SetAsLastSibling();
            if (tile.transform.Find("WarShipImage")?.GetComponent<Image>() is { } image)
            {
                image.sprite = Resources.Load<Sprite>(WarShipImageFolder + names[i]);
            }
            // The children are found by the names SkinTile gives them; a renamed child would be
            // skipped without an error.
            tile.transform.Find("Checkmark")?.gameObject.SetActive(i == Current.warShipImageOptionIndex);
            tile.transform.Find("Lock")?.gameObject.SetActive(!IsSkinOwned(i));
            if (tile.GetComponent<Button>() is { } button)
            {
                // The loop variable is shared by all the closures, so without this copy every tile
                // would report the final value of i.
                int index = i;
                // A reused tile still carries the listener of its last drawing, which would fire
                // along with the new one.
                button.onClick.RemoveAllListeners();
                button.onClick.AddListener(() => OnClickWarShipImageOption(index));
            }
        }
    }

    public void RenderBasicWeaponNameText() => Show(basicWeaponNameText, SimulatedCombatTexts.GetBasicWeaponNameText(Current.basicWeaponComponentId));

    public void RenderEnergyWeaponNameText() =>
        Show(energyWeaponNameText, SimulatedCombatTexts.GetEnergyWeaponNameText(Current.energyWeaponComponentId));

    public void RenderBodyStructureNameText() =>
        Show(bodyStructureNameText, SimulatedCombatTexts.GetBodyStructureNameText(Current.bodyStructureComponentId));

    public void RenderEngineNameText() => Show(engineNameText, SimulatedCombatTexts.GetEngineNameText(Current.engineType));

    public void RenderShieldNameText() => Show(shieldNameText, SimulatedCombatTexts.GetShieldNameText(Current.shieldComponentId));

    public void RenderArmorNameText() => Show(armorNameText, SimulatedCombatTexts.GetArmorNameText(Current.armorComponentId));

    public void RenderAccessoryWeaponChoosements()
    {
        for (int i = 0; i < accessoryWeaponChooseBtns.Length; i++)
        {
            Transform button = accessoryWeaponChooseBtns[i].transform;
            button.Find("Checkmark")?.gameObject.SetActive(IsSelectAccessoryWeaponIndex(i));
            // When the id has no component row, the button keeps the caption it had.
            if (SimulatedCombatTexts.Component(GetAccessoryWeaponComponentIdByIndex(i)) is { } component)
            {
                Show(button.Find("Text")?.GetComponent<Text>(), component.warShipComponentName);
            }
        }
    }

    /// <summary>
    /// Brings the count into range in the record itself, not just on screen, then shows it. At
    /// either limit both buttons of that direction carry Min or Max in place of their step.
    /// </summary>
    public void RenderShipCountAdjustment()
    {
        var record = Current;
        if (record.shipCount <= SimulatedCombatWarShipGroupConfiguration.MinShipCount)
        {
            record.shipCount = SimulatedCombatWarShipGroupConfiguration.MinShipCount;
        }
        else if (record.shipCount > SimulatedCombatWarShipGroupConfiguration.MaxShipCount - 1)
        {
            record.shipCount = SimulatedCombatWarShipGroupConfiguration.MaxShipCount;
        }
        Show(shipCountText, record.shipCount.ToString(NumberFormat.Culture));
        bool isMin = record.shipCount == SimulatedCombatWarShipGroupConfiguration.MinShipCount;
        bool isMax = record.shipCount == SimulatedCombatWarShipGroupConfiguration.MaxShipCount;
        Caption(sub1KBtn, isMin ? "Min" : "-1K");
        Caption(sub100Btn, isMin ? "Min" : "-100");
        Caption(add100Btn, isMax ? "Max" : "+100");
        Caption(add1KBtn, isMax ? "Max" : "+1K");
    }

    public void RenderWarShipGroupDescriptionText() =>
        Show(warShipGroupDescriptionText, SimulatedCombatTexts.GetWarShipGroupDescriptionText(Current));

    public void OnClickWarShipImageOption(int index)
    {
        // A locked skin gives a tip and leaves the record untouched.
        if (!IsSkinOwned(index))
        {
            PlayerNotice.Tip(LockedSkinTip);
            return;
        }
        Current.warShipImageOptionIndex = index;
        // The whole grid is drawn again, which moves the checkmark from the old tile to the new
        // one.
        RenderWarShipImageChoosements();
    }

    /// <summary>
    /// The list leaves out the weapon already fitted and is sorted by the figure named 基础攻击, lowest
    /// first. The same text function names the list items and the button, so both read alike.
    /// </summary>
    public void OnClickMainBasicWeaponOption() => ShowList(basicWeaponNameText, ComponentItems(WarShipComponentType.kineticWeapon,
        "基础攻击", Current.basicWeaponComponentId, SimulatedCombatTexts.GetBasicWeaponNameText, OnClickBasicWeaponSelectItem));

    public void OnClickMainEnergyWeaponOption() => ShowList(energyWeaponNameText, ComponentItems(WarShipComponentType.energyWeapon,
        "能量攻击", Current.energyWeaponComponentId, SimulatedCombatTexts.GetEnergyWeaponNameText, OnClickEnergyWeaponSelectItem));

    /// <summary>
    /// No sort key is given, so the materials stay in table order.
    /// </summary>
    public void OnClickMainBodyStructureOption() => ShowList(bodyStructureNameText,
        ComponentItems(WarShipComponentType.bodyStructure, null, Current.bodyStructureComponentId, SimulatedCombatTexts.GetBodyStructureNameText,
            OnClickBodyStructureSelectItem));

    /// <summary>
    /// Engines are enum values without a component row, so their items are built here instead of
    /// through ComponentItems.
    /// </summary>
    public void OnClickMainEngineOption() => ShowList(engineNameText, SimulatedCombatChoices.Engines(Current.engineType)
        .Select(engine => Item(SimulatedCombatTexts.GetEngineNameText(engine), () => OnClickEngineSelectItem(engine))).ToList());

    /// <summary>
    /// A shield may be left out, so the list can begin with a no-shield item, which passes -1 to
    /// the same handler as the real shields.
    /// </summary>
    public void OnClickMainShieldOption() => ShowList(shieldNameText, WithNone(Current.shieldComponentId,
        SimulatedCombatTexts.NoShieldText, OnClickShieldSelectItem, ComponentItems(WarShipComponentType.shield, "护盾", Current.shieldComponentId,
            SimulatedCombatTexts.GetShieldNameText, OnClickShieldSelectItem)));

    public void OnClickMainArmorOption() => ShowList(armorNameText, WithNone(Current.armorComponentId,
        SimulatedCombatTexts.NoArmorText, OnClickArmorSelectItem, ComponentItems(WarShipComponentType.armor, "额外减伤", Current.armorComponentId,
            SimulatedCombatTexts.GetArmorNameText, OnClickArmorSelectItem)));

    public void OnClickBasicWeaponSelectItem(int targetComponentId)
    {
        // The id is checked against the table before it is stored. On failure Choose has already
        // shown a tip, and the design keeps its old weapon.
        if (Choose(targetComponentId, WarShipComponentType.kineticWeapon, "基础武器错误", "基础武器错误"))
        {
            Current.basicWeaponComponentId = targetComponentId;
            RenderBasicWeaponNameText();
            RenderWarShipGroupDescriptionText();
        }
    }

    public void OnClickEnergyWeaponSelectItem(int targetComponentId)
    {
        if (Choose(targetComponentId, WarShipComponentType.energyWeapon, "不是能量武器", "能量武器错误"))
        {
            Current.energyWeaponComponentId = targetComponentId;
            RenderEnergyWeaponNameText();
            RenderWarShipGroupDescriptionText();
        }
    }

    public void OnClickBodyStructureSelectItem(int targetComponentId)
    {
        if (Choose(targetComponentId, WarShipComponentType.bodyStructure, "外壳材料错误", "外壳材料错误"))
        {
            Current.bodyStructureComponentId = targetComponentId;
            RenderBodyStructureNameText();
            RenderWarShipGroupDescriptionText();
        }
    }

    public void OnClickEngineSelectItem(EngineType engineType)
    {
        Current.engineType = engineType;
        RenderEngineNameText();
    }

    public void OnClickShieldSelectItem(int targetComponentId)
    {
        // -1 means no shield and is tested first, so clearing the slot skips the table check that
        // a real id must pass.
        if (targetComponentId == -1 || Choose(targetComponentId, WarShipComponentType.shield, "不是护盾", "护盾错误"))
        {
            Current.shieldComponentId = targetComponentId;
            RenderShieldNameText();
            RenderWarShipGroupDescriptionText();
        }
    }

    public void OnClickArmorSelectItem(int targetComponentId)
    {
        // As with the shield, -1 clears the slot without a lookup, and any other id must be an
        // armor row.
        if (targetComponentId == -1 || Choose(targetComponentId, WarShipComponentType.armor, "不是装甲", "装甲错误"))
        {
            Current.armorComponentId = targetComponentId;
            RenderArmorNameText();
            RenderWarShipGroupDescriptionText();
        }
    }

    public void OnClickAccessoryWeaponOption(int index)
    {
        int id = GetAccessoryWeaponComponentIdByIndex(index);
        List<int> ids = Current.accessoryWeaponComponentIds;
        // Remove answers false when the id was not in the list, so one call both tests and clears:
        // a fitted accessory comes off, a missing one is added.
        if (!ids.Remove(id))
        {
            ids.Add(id);
        }
        RenderAccessoryWeaponChoosements();
        RenderWarShipGroupDescriptionText();
    }

    public void OnClickShipCountAdjustBtn(int delta)
    {
        // A step past a limit stops at the limit instead of being refused: 50 ships above the
        // minimum, -100 lands on the minimum.
        Current.shipCount = Math.Clamp(Current.shipCount + delta, SimulatedCombatWarShipGroupConfiguration.MinShipCount,
            SimulatedCombatWarShipGroupConfiguration.MaxShipCount);
        RenderShipCountAdjustment();
        RenderWarShipGroupDescriptionText();
    }

    /// <summary>Back to the main menu by loading the scene again, which drops what a simulated battle did to the
    /// civilization objects. The page being edited is saved first, as on every other way out.</summary>
    public void OnClickMainMenuBtn()
    {
        // Must come before the restart, since the edits live in the record until they are saved.
        SaveCurrent();
        GameManager.instance?.ReStartGame();
    }

    public void OnClickEnemyShipBtn()
    {
        // Saves while the flag still names the own page; the render call below changes it, and a
        // later save would write the other record.
        SaveCurrent();
        RenderSimulatedCombatPanel(false);
    }

    public void OnClickOwnShipBtn()
    {
        SaveCurrent();
        RenderSimulatedCombatPanel(true);
    }

    public void OnClickStartSimulatedCombatBtn()
    {
        // Saved before the play is asked for, so the edits are kept even if the player closes the
        // notice.
        SaveCurrent();
        if (LocalStorage.instance?.isFreeAd == true)
        {
            StartSimulatedCombat();
            return;
        }
        if (simulatedBattleNotice != null)
        {
            simulatedBattleNotice.gameObject.SetActive(true);
            // The battle is only passed along here; the notice runs it once a play has been
            // granted.
            simulatedBattleNotice.RenderSimulatedBattleNotice(StartSimulatedCombat);
        }
    }

    /// <summary>Gives both civilization objects their configured fleets and starts the battle. At the main menu there
    /// is no enemy yet, so one is made the way a run makes them.</summary>
    public void StartSimulatedCombat()
    {
        GameManager? game = GameManager.instance;
        DataConfigManager? config = DataConfigManager.instance;
        // Everything needed is checked first, so neither fleet is applied when something is
        // missing.
        if (game?.mainPlayer == null || game.enemyPrefab == null || config == null || simulatedBattleSettlementPanel == null)
        {
            return;
        }
        // Kept on the game manager, so a later start reuses this enemy instead of adding another
        // under allPlayer.
        game.enemy ??= Instantiate(game.enemyPrefab, game.allPlayer);
        // Both fleets are applied before ReSimulateBattle, which builds nothing itself and fights
        // with whatever the two objects hold.
        SimulatedFleet.Apply(ownSimulatedCombatWarShipGroupConfiguration, game.mainPlayer.gameObject,
            config.GetWarShipImageName(ownSimulatedCombatWarShipGroupConfiguration.warShipImageOptionIndex));
        SimulatedFleet.Apply(enemySimulatedCombatWarShipGroupConfiguration, game.enemy,
            config.GetWarShipImageName(enemySimulatedCombatWarShipGroupConfiguration.warShipImageOptionIndex));
        simulatedBattleSettlementPanel.ReSimulateBattle();
        gameObject.SetActive(false);
    }

    public bool IsSelectAccessoryWeaponIndex(int index) => Current.accessoryWeaponComponentIds.Contains(GetAccessoryWeaponComponentIdByIndex(index));

    /// <summary>
    /// An index outside the table gives -1 instead of throwing.
    /// </summary>
    public int GetAccessoryWeaponComponentIdByIndex(int index) =>
        index >= 0 && index < SimulatedCombatConfigurationCheck.AccessoryWeaponComponentIds.Length
            ? SimulatedCombatConfigurationCheck.AccessoryWeaponComponentIds[index]
            : -1;

    /// <summary>The first skin tile not in use, or a new one.</summary>
    public GameObject GetWarShipImageOption()
    {
        // A tile counts as free when it is inactive, so one hidden by other code would be handed
        // out again as well.
        GameObject? tile = warShipImageOptionPool.Find(t => !t.activeSelf);
        if (tile == null)
        {
            // The panel is only a first parent; the caller moves the tile into the grid.
            tile = Instantiate(warShipImageOptionPrefab!, transform);
            warShipImageOptionPool.Add(tile);
        }
        tile.SetActive(true);
        return tile;
    }

    public void RecycleAllWarShipImageOptions()
    {
        foreach (GameObject tile in warShipImageOptionPool)
        {
            tile.SetActive(false);
            // Taken out of the grid as well as hidden, so the grid holds just the tiles of the
            // current drawing.
            tile.transform.SetParent(transform, false);
        }
    }

    // The store's records are the ones edited, so a save writes the edits; a damaged record is put right first.
    private void AdoptStoredRecords()
    {
        if (LocalStorage.instance is { } storage)
        {
            // Where the store has no record, the panel keeps the one it holds, so the field does
            // not become null.
            ownSimulatedCombatWarShipGroupConfiguration =
                storage.ownSimulatedCombatWarShipGroupConfiguration ?? ownSimulatedCombatWarShipGroupConfiguration;
            enemySimulatedCombatWarShipGroupConfiguration =
                storage.enemySimulatedCombatWarShipGroupConfiguration ?? enemySimulatedCombatWarShipGroupConfiguration;
        }
        // Both records are repaired whichever page is opened, because a start uses the two
        // together.
        Repair(ownSimulatedCombatWarShipGroupConfiguration);
        Repair(enemySimulatedCombatWarShipGroupConfiguration);
    }

    /// <summary>
    /// The check gets its component lookup, skin count and ownership test from here. Without a
    /// config manager the skin count is taken as 1.
    /// </summary>
    private void Repair(SimulatedCombatWarShipGroupConfiguration record) =>
        SimulatedCombatConfigurationCheck.Repair(record, SimulatedCombatTexts.Component,
            DataConfigManager.instance?.warShipImageNames.Count ?? 1, IsSkinOwned);

    private void SaveCurrent()
    {
        if (LocalStorage.instance is not { } local)
        {
            return;
        }
        // The page flag, not the record, picks the save method, and TrySave is given that method
        // to run.
        local.TrySave(isAdjustingOwnShip
            ? local.SaveOwnSimulatedCombatWarShipGroupConfiguration
            : local.SaveEnemySimulatedCombatWarShipGroupConfiguration);
    }

    /// <summary>
    /// When there is no store or no basic information, the skin counts as owned, so nothing is
    /// locked.
    /// </summary>
    private static bool IsSkinOwned(int index) => LocalStorage.instance?.basicInformation?.IsHaveWarShipSkin(index) ?? true;

    // A chosen component must be of the part's type: a row of another type or no row answers with a tip.
    private static bool Choose(int id, WarShipComponentType type, string otherTypeTip, string missingTip)
    {
        WarShipComponentConfig? component = SimulatedCombatTexts.Component(id);
        // A missing row gives null here, which equals no type, so one comparison rejects both bad
        // cases and the tip below tells them apart.
        if (component?.warShipComponentType == type)
        {
            return true;
        }
        PlayerNotice.Tip(component == null ? missingTip : otherTypeTip);
        return false;
    }

    private static List<SelectItem> ComponentItems(WarShipComponentType type, string? sortKey, int currentId, Func<int, string> text,
        Action<int> choose) =>
        SimulatedCombatChoices.Components(type, sortKey, currentId)
            .Select(c => Item(text(c.warShipComponentId), () => choose(c.warShipComponentId))).ToList();

    private static List<SelectItem> WithNone(int currentId, string noneText, Action<int> choose, List<SelectItem> items)
    {
        // With -1 already chosen the item is left out, just as the lists leave out the current
        // component. The item goes into the list passed in, at its head.
        if (currentId != -1)
        {
            items.Insert(0, Item(noneText, () => choose(-1)));
        }
        return items;
    }

    private static SelectItem Item(string text, Action action) => new() { selectName = text, selectAction = action };

    // The list hangs from the middle of the part's button (where its text sits), raised where it would run off the bottom of the page.
    private void ShowList(Text? current, List<SelectItem> items)
    {
        if (current == null || selectListAnchor == null)
        {
            return;
        }
        Vector3 centre = current.transform.position;
        // Counts one entry more than the items, for the head that shows the current choice: 3
        // items give 4 entries, each with its gap, plus one margin.
        float listHeight = (SelectListLayout.EntryHeight + SelectListEntryGap) * (items.Count + 1) + Theme.Margin;
        // Y grows upward, so the larger value lifts the anchor. If the text sits at 500 and the
        // list needs 700, the anchor goes to 700; with the text at 900 it stays there.
        selectListAnchor.position = new Vector3(centre.X, Math.Max(centre.Y, listHeight), centre.Z);
        // The head repeats the current choice with an empty action, so picking it changes nothing.
        UIManager.instance?.ShowMainSelectList(Item(current.text, () => { }), items, selectListAnchor);
    }

    private static void Show(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }

    /// <summary>
    /// A missing button, child or Text passes null on to Show, which ignores it.
    /// </summary>
    private static void Caption(Button? button, string value) => Show(button?.transform.Find("Text")?.GetComponent<Text>(), value);
}
