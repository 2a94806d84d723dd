/*
 * Checks the simulated combat editor: the default fleets, the limits on ship count, the choice of
 * parts and skins, and what is kept on disk. Open draws the page for one fleet, and the tests then
 * click its controls and compare the texts with the configuration behind them. That configuration
 * is the very object held by LocalStorage, so an edit reaches the store without a copy step.
 * Current follows the page that is open, which means it changes when a test switches between the
 * two fleets.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Menus.SimulatedCombat;

namespace Exodus.Game.Tests.UI.Menus.SimulatedCombat;

public sealed class SimulatedCombatPanelTests : IDisposable
{
    private const string Root = "PageCanvas/GamePage/SimulatedCombatPanel/";

    private readonly GameSceneWorld world = new();
    private readonly LogRecorder log = new();

    /// <summary>
    /// Stops the recorder before the world goes, in the reverse of the order in which they were
    /// created.
    /// </summary>
    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    private SimulatedCombatPanel Panel => world.page.simulatedCombatPanel!;

    /// <summary>
    /// Looked up at each use, because switching pages or reloading the scene puts another object
    /// here.
    /// </summary>
    private SimulatedCombatWarShipGroupConfiguration Current => Panel.currentSimulatedCombatWarShipGroupConfiguration;

    private string Text(string path) => world.Host.TextOf(Root + path);

    private bool Shows(string path) => world.Host.Get(Root + path).activeInHierarchy;

    /// <summary>
    /// Looks through the whole log of the test, matching the tip as the complete first argument.
    /// </summary>
    private bool TipShown(string tip) => log.entries.Any(e => e.message.StartsWith($"UIManager.ShowUpTip({tip},"));

    private SimulatedCombatPanel Open(bool isOwnShip = true)
    {
        Panel.RenderSimulatedCombatPanel(isOwnShip);
        world.Host.RunFrames(2);
        return Panel;
    }

    /// <summary>
    /// The choice list lives on its own canvas outside the editor. Inactive entries and the footer
    /// are dropped, so the indexes match the choices a player sees.
    /// </summary>
    private List<GameObject> ListEntries()
    {
        Transform entries = world.Host.Get("MainSelectListCanvas/MainSelectList/SelectListObj").transform;
        return Enumerable.Range(0, entries.childCount).Select(entries.GetChild)
            .Where(t => t.gameObject.activeSelf && t.gameObject.name != "Footer").Select(t => t.gameObject).ToList();
    }

    private static string EntryText(GameObject entry) => entry.GetComponentInChildren<Text>()!.text;

    // The main menu button loads the scene again; the new scene has a new page and new stores read from disk.
    private void RestartThroughTheMainMenuButton()
    {
        // Taken before the click, since the wait below ends only when a different page has
        // replaced this one.
        var page = world.page;
        world.Host.Click(Root + "MainMenuBtn");
        Assert.True(world.Host.RunUntil(() => Exodus.Game.UI.Game.GamePage.instance is { } now && now != page
            && GameManager.instance?.currentGameStage == GameStage.mainmenu, 600));
    }

    [Fact]
    public void AFreshInstallOpensTheOwnPageOnTheDefaultFleet()
    {
        Open();

        Assert.Equal("我方舰队", Text("TotalTitleText"));
        Assert.True(Shows("MainMenuBtn") && Shows("EnemyShipBtn"));
        Assert.False(Shows("OwnShipBtn") || Shows("StartSimulatedCombatBtn"));
        Assert.Equal("2000", Text("ShipCount/ShipCountText"));
        Assert.Equal("电磁动能弹,20基础攻击", Text("BasicWeapon/BasicWeaponChooseBtn/Text"));
        Assert.Equal("初级激光武器,15能量攻击", Text("EnergyWeapon/EnergyWeaponChooseBtn/Text"));
        Assert.Equal("钛合金骨架,5%减伤", Text("BodyStructure/BodyStructureChooseBtn/Text"));
        Assert.StartsWith("聚变引擎Ⅰ,", Text("Engine/EngineChooseBtn/Text"));
        Assert.Equal("无,0护盾", Text("Shield/ShieldChooseBtn/Text"));
        Assert.Equal("无,0%减伤", Text("Armor/ArmorChooseBtn/Text"));
        string description = world.Host.RawTextOf(Root + "WarShipGroupDescriptionText");
        Assert.Contains("总HP值:200K;总护盾值:0;", description);
        Assert.Contains("HP恢复:1每艘每秒;附属武器基础攻击:0", description);
        // Both fleets start with the same values. For shield and armour, -1 means that none is
        // fitted, which the page shows as 无.
        foreach (var record in new[] { Panel.ownSimulatedCombatWarShipGroupConfiguration, Panel.enemySimulatedCombatWarShipGroupConfiguration })
        {
            Assert.Equal((0, 1, 4, 19, 0, -1, -1, 2000), (record.warShipImageOptionIndex, record.basicWeaponComponentId,
                record.energyWeaponComponentId, record.bodyStructureComponentId, (int)record.engineType, record.shieldComponentId,
                record.armorComponentId, record.shipCount));
            Assert.Empty(record.accessoryWeaponComponentIds);
        }
        // Checks for the same object, since edits made on a copy would not reach the store.
        Assert.Same(LocalStorage.instance!.ownSimulatedCombatWarShipGroupConfiguration, Current);
    }

    /// <summary>
    /// Results are held between 100 and 100,000: 150 - 100 and 600 - 1000 both end at 100, and
    /// 99,950 + 100 ends at 100,000. At a limit, both buttons that lead past it change their label
    /// to Min or Max.
    /// </summary>
    [Theory]
    [InlineData(150, 1, 100, "Min", "Min", "+100", "+1K")]
    [InlineData(100_000, 3, 100_000, "-1K", "-100", "Max", "Max")]
    [InlineData(99_950, 2, 100_000, "-1K", "-100", "Max", "Max")]
    [InlineData(2000, 0, 1000, "-1K", "-100", "+100", "+1K")]
    [InlineData(600, 0, 100, "Min", "Min", "+100", "+1K")]
    public void TheCountButtonsStayWithinAHundredAndAHundredThousand(int start, int button, int expected, string sub1K, string sub100, string add100,
        string add1K)
    {
        Open().ownSimulatedCombatWarShipGroupConfiguration.shipCount = start;
        // Opens the page a second time so that it is drawn with the count just written.
        Open();

        world.Host.Click(Root + "ShipCount/ShipCountBtn" + button);

        Assert.Equal(expected, Current.shipCount);
        Assert.Equal(expected.ToString(), Text("ShipCount/ShipCountText"));
        Assert.Equal(new[] { sub1K, sub100, add100, add1K },
            Enumerable.Range(0, 4).Select(i => Text($"ShipCount/ShipCountBtn{i}/Text")).ToArray());
    }

    [Fact]
    public void TheShieldListOffersNoneOnlyOnceAShieldIsChosen()
    {
        Open();

        world.Host.Click(Root + "Shield/ShieldChooseBtn");
        List<GameObject> entries = ListEntries();
        // No shield is fitted yet, so the list holds eight shields and no entry for none.
        Assert.Equal(8, entries.Count);
        Assert.Equal("电磁护盾Ⅰ,30护盾", EntryText(entries[0]));
        world.Host.Click(entries[0]);

        Assert.Equal(36, Current.shieldComponentId);
        Assert.Equal("电磁护盾Ⅰ,30护盾", Text("Shield/ShieldChooseBtn/Text"));
        // 2000 ships with 30 shield each give 60K.
        Assert.Contains("总护盾值:60K;", world.Host.RawTextOf(Root + "WarShipGroupDescriptionText"));
        world.Host.Click(Root + "Shield/ShieldChooseBtn");
        entries = ListEntries();
        // The entry for none now comes first, and the fitted shield is left out, so the next
        // stronger one follows.
        Assert.Equal(new[] { "无,0护盾", "电磁护盾Ⅱ,60护盾" }, entries.Take(2).Select(EntryText));
        Assert.DoesNotContain(entries, e => EntryText(e) == "电磁护盾Ⅰ,30护盾");
        world.Host.Click(entries[0]);
        Assert.Equal(-1, Current.shieldComponentId);
        Assert.Contains("总护盾值:0;", world.Host.RawTextOf(Root + "WarShipGroupDescriptionText"));
    }

    /// <summary>
    /// Ids 4, 1 and 36 belong to an energy weapon, a basic weapon and a shield, and 999 has no
    /// table row. Energy weapon, shield and armour have separate tips for a wrong type and a
    /// missing row, while the basic weapon uses one tip for both.
    /// </summary>
    public static TheoryData<string, int, string> WrongParts => new()
    {
        { "basic", 4, "基础武器错误" },
        { "basic", 999, "基础武器错误" },
        { "energy", 1, "不是能量武器" },
        { "energy", 999, "能量武器错误" },
        { "body", 36, "外壳材料错误" },
        { "shield", 30, "不是护盾" },
        { "shield", 999, "护盾错误" },
        { "armor", 36, "不是装甲" },
        { "armor", 999, "装甲错误" },
    };

    [Theory]
    [MemberData(nameof(WrongParts))]
    public void AComponentOfAnotherTypeOrNoneIsRefusedWithATip(string part, int id, string tip)
    {
        SimulatedCombatPanel panel = Open();
        // Builds the text from the current ids at each call, so comparing two calls shows whether
        // any of the five parts changed.
        string Fleet() => $"{Current.basicWeaponComponentId}/{Current.energyWeaponComponentId}/{Current.bodyStructureComponentId}/"
            + $"{Current.shieldComponentId}/{Current.armorComponentId}";
        string before = Fleet();
        Action<int> choose = part switch
        {
            "basic" => panel.OnClickBasicWeaponSelectItem,
            "energy" => panel.OnClickEnergyWeaponSelectItem,
            "body" => panel.OnClickBodyStructureSelectItem,
            "shield" => panel.OnClickShieldSelectItem,
            _ => panel.OnClickArmorSelectItem,
        };

        // Calls the handler directly, because the lists offer parts of the right type and a click
        // could not pass these ids.
        choose(id);

        Assert.True(TipShown(tip), tip);
        Assert.Equal(before, Fleet());
    }

    [Fact]
    public void AnAccessoryButtonTouchedTwiceAddsThenRemovesItsWeapon()
    {
        Open();
        string button = Root + "AccessoryWeapon/AccessoryWeaponBtn0";

        world.Host.Click(button);
        // The first accessory button stands for weapon 2, which adds 10 to the accessory attack in
        // the description.
        Assert.Equal(new[] { 2 }, Current.accessoryWeaponComponentIds);
        Assert.True(world.Host.Get(button + "/Checkmark").activeSelf);
        Assert.Contains("附属武器基础攻击:10", world.Host.RawTextOf(Root + "WarShipGroupDescriptionText"));

        world.Host.Click(button);
        Assert.Empty(Current.accessoryWeaponComponentIds);
        Assert.False(world.Host.Get(button + "/Checkmark").activeSelf);
    }

    [Fact]
    public void ALockedSkinAnswersWithATipAndAnOwnedOneBecomesTheFleetsSkin()
    {
        Open();
        Transform tiles = world.Host.Get(Root + "WarShipImageChoosements").transform;
        Assert.Equal(8, tiles.childCount);

        // Tile 3 is a skin that a new profile does not own, so the click must leave the fleet on
        // skin 0.
        world.Host.Click(tiles.GetChild(3).gameObject);
        Assert.True(TipShown(SimulatedCombatPanel.LockedSkinTip));
        Assert.Equal(0, Current.warShipImageOptionIndex);
        Assert.True(tiles.GetChild(3).Find("Lock")!.gameObject.activeSelf);

        world.Host.Click(tiles.GetChild(1).gameObject);
        Assert.Equal(1, Current.warShipImageOptionIndex);
        // The mark has to leave tile 0 as well as appear on tile 1.
        Assert.Equal(new[] { false, true }, new[] { 0, 1 }.Select(i => tiles.GetChild(i).Find("Checkmark")!.gameObject.activeSelf));
        // Drawing the page again after a choice must reuse the tiles and not add more.
        Assert.Equal(8, tiles.childCount);
    }

    [Fact]
    public void EditsSurviveLeavingByTheMainMenuButtonAndSwitchingPages()
    {
        Open();
        // Takes the own fleet from 2000 to 3000. The same kind of step on the enemy page takes
        // that fleet from 2000 to 1000.
        world.Host.Click(Root + "ShipCount/ShipCountBtn3");
        world.Host.Click(Root + "EnemyShipBtn");
        Assert.Equal("敌方舰队", Text("TotalTitleText"));
        world.Host.Click(Root + "ShipCount/ShipCountBtn0");
        world.Host.Click(Root + "OwnShipBtn");
        world.Host.Click(Root + "AccessoryWeapon/AccessoryWeaponBtn1");

        // The new scene reads its stores from disk, so the values checked below must have been
        // saved and not just held in memory.
        RestartThroughTheMainMenuButton();

        Open();
        Assert.Equal((3000, 1000), (Panel.ownSimulatedCombatWarShipGroupConfiguration.shipCount,
            Panel.enemySimulatedCombatWarShipGroupConfiguration.shipCount));
        // The second accessory button stands for weapon 3, and Current is the own fleet again
        // after Open.
        Assert.Equal(new[] { 3 }, Current.accessoryWeaponComponentIds);
    }

    [Fact]
    public void AStoredFleetThatCannotFightIsPutRightWhenTheEditorOpens()
    {
        LocalStorage storage = LocalStorage.instance!;
        // Stores a count of 0, an energy weapon in the basic slot and the same accessory twice,
        // beside a valid energy weapon 9.
        SimulatedCombatWarShipGroupConfiguration stored = storage.ownSimulatedCombatWarShipGroupConfiguration;
        (stored.shipCount, stored.basicWeaponComponentId, stored.energyWeaponComponentId) = (0, 4, 9);
        stored.accessoryWeaponComponentIds.AddRange(new[] { 3, 3 });

        Open();

        // The repair works on the stored object itself and does not swap in a new one.
        Assert.Same(stored, Current);
        // The count and the basic weapon fall back to their defaults of 2000 and 1, while the
        // valid energy weapon 9 is kept.
        Assert.Equal((2000, 1, 9), (stored.shipCount, stored.basicWeaponComponentId, stored.energyWeaponComponentId));
        Assert.Empty(stored.accessoryWeaponComponentIds);
        Assert.Equal("2000", Text("ShipCount/ShipCountText"));
        Assert.Equal("电磁动能弹,20基础攻击", Text("BasicWeapon/BasicWeaponChooseBtn/Text"));
    }
}
