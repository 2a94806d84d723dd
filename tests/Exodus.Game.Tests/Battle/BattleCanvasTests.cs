/*
 * Tests the battle HUD against a running battle: its buttons, its bars and the way it steers the
 * own fleet. Each test creates a BattleWorld, shows the canvas through Shown, starts two fleets
 * and then either calls the canvas handlers directly or queues input and runs a frame. Results are
 * read from the fleet controllers, from the texts and bar widths, and from Time.timeScale, which
 * is global and so reflects whatever the battle last set.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Battle.View;
using static Exodus.Game.Tests.RealTimeBattle.BattleWorld;

namespace Exodus.Game.Tests.RealTimeBattle;

public sealed class BattleCanvasTests
{
    [Fact]
    public void TheSpeedButtonGoesRoundOneTwoFourAndDuringTheCountdownOnlyStoresTheSpeed()
    {
        using var battle = new BattleWorld();
        BattleCanvas canvas = Shown(battle);
        battle.Start(Fleet(Design(30)), Fleet(Design(30)));
        var labels = new List<string>();

        for (int press = 0; press < 3; press++)
        {
            // The battle is still counting down, so a press changes the label and the stored speed
            // while the clock stays at 1.
            canvas.OnClickTimeScaleBtn();
            labels.Add(canvas.timeScaleBtnText!.text);
            Assert.Equal(1f, Time.timeScale);
        }
        // Three presses led back to 1, so this fourth one stores 2, which takes hold only when the
        // countdown has run out.
        canvas.OnClickTimeScaleBtn();
        battle.Host.RunSeconds(BattleManager.CountDownSeconds + 0.1f);

        Assert.Equal(new[] { "2倍速", "4倍速", "1倍速" }, labels);
        Assert.Equal(2f, Time.timeScale);
    }

    [Fact]
    public void TheBarsShowBothTotalsAndAnEmptyBarForASideWithoutShields()
    {
        using var battle = new BattleWorld();
        BattleCanvas canvas = Shown(battle);
        battle.Start(Fleet(Design(30, shield: -1)), Fleet(Design(30)));
        // This side has no shields to absorb the hit, so the 150 should come off its hull and make
        // the current total differ from the maximum.
        battle.Field.ownWarShipGroup.warShipObjs[0].OnDamage(150);
        // The bars are read after a frame has passed, so that the HUD can take up the new totals.
        battle.Host.Frame();

        GameObject hud = canvas.gameObject;
        Assert.Equal("HP:" + Exodus.Game.Core.Util.NumberFormat.NumberToDigitBit(battle.Field.ownWarShipGroup.property.totalHp, 0)
            + "/" + Exodus.Game.Core.Util.NumberFormat.NumberToDigitBit(battle.Field.ownWarShipGroup.property.totalMaxHp, 0),
            Value(hud, "OwnHpSlider"));
        Assert.Equal("护盾:0/0", Value(hud, "OwnShieldSlider"));
        // With 0 of 0 there is no ratio to draw, and the bar must come out empty instead of with
        // an undefined width.
        Assert.Equal(0f, Fill(hud, "OwnShieldSlider"));
        Assert.Equal(BattleBar.FullWidth, Fill(hud, "EnemyShieldSlider"), 3);
    }

    [Fact]
    public void TheRulesNoticePausesTheBattleUntilItIsClosed()
    {
        using var battle = new BattleWorld();
        BattleCanvas canvas = Shown(battle);
        battle.manager.SetTimeScale(4f);
        battle.Start(Fleet(Design(30)), Fleet(Design(30)));
        // Runs past the countdown, so that the chosen speed of 4 is in force before the notice
        // stops the clock.
        battle.Host.RunSeconds(BattleManager.CountDownSeconds + 0.1f);

        canvas.OnClickBattleTipBtn();

        Assert.Equal(0f, Time.timeScale);
        // Resuming must bring back the chosen 4, not the normal speed of 1.
        battle.manager.ResumeGame();
        Assert.Equal(4f, Time.timeScale);
    }

    [Fact]
    public void HidingTheHudOrReleasingTheKeysLetsGoOfTheFleet()
    {
        using var battle = new BattleWorld();
        BattleCanvas canvas = Shown(battle);
        battle.Start(Fleet(Design(30)), Fleet(Design(30)));
        WarShipGroupController own = battle.Field.ownWarShipGroup;

        Input.QueueKey(KeyCode.LeftArrow, true);
        // Queued keys are taken up when a frame runs, so each press and release needs one before
        // the fleet is looked at. The button handlers further down act at once and need none.
        battle.Host.Frame();
        Assert.Equal(MoveDirection.left, own.moveDirection);
        Input.QueueKey(KeyCode.LeftArrow, false);
        battle.Host.Frame();
        Assert.Equal(MoveDirection.none, own.moveDirection);

        canvas.OnDownRightBtn();
        Assert.Equal(MoveDirection.right, own.moveDirection);
        // No release follows the press on the right button, so hiding the HUD has to clear the
        // held direction by itself, and without waiting for a frame.
        canvas.gameObject.SetActive(false);

        Assert.Equal(MoveDirection.none, own.moveDirection);
        Assert.False(own.isRight);
    }

    [Theory]
    [InlineData(KeyCode.A, MoveDirection.left)]
    [InlineData(KeyCode.D, MoveDirection.right)]
    [InlineData(KeyCode.LeftArrow, MoveDirection.left)]
    public void TheLettersAAndDSteerAsTheArrowsDo(KeyCode key, MoveDirection direction)
    {
        using var battle = new BattleWorld();
        Shown(battle);
        battle.Start(Fleet(Design(30)), Fleet(Design(30)));
        WarShipGroupController own = battle.Field.ownWarShipGroup;

        Input.QueueKey(key, true);
        battle.Host.Frame();
        Assert.Equal(direction, own.moveDirection);
        // The release is tested as well, since a key that steers but does not let go would leave
        // the fleet moving.
        Input.QueueKey(key, false);
        battle.Host.Frame();
        Assert.Equal(MoveDirection.none, own.moveDirection);
    }

    // The release of a held arrow button or key never arrives while the window is away.
    [Fact]
    public void LosingTheWindowFocusLetsGoOfAHeldArrowAndOnlyALossDoes()
    {
        using var battle = new BattleWorld();
        Shown(battle);
        battle.Start(Fleet(Design(30)), Fleet(Design(30)));
        WarShipGroupController own = battle.Field.ownWarShipGroup;
        // The left button is held by pointer and right by key, so both sources of steering are
        // active when the focus goes.
        battle.Host.PointerDown(HeadlessHost.CentreOf(battle.Host.Find("BattleCanvas/LeftBtn")!));
        Input.QueueKey(KeyCode.D, true);
        battle.Host.Frame();
        Assert.True(own.isLeft && own.isRight);

        // Gaining focus must leave held directions alone; only the loss below clears them.
        Application.SetFocus(true);
        Assert.True(own.isLeft && own.isRight);
        Application.SetFocus(false);

        Assert.False(own.isLeft || own.isRight);
        Assert.Equal(MoveDirection.none, own.moveDirection);
        // No release of D was queued, so this frame shows that a key still down from before does
        // not steer again.
        battle.Host.Frame();
        Assert.False(own.isRight);
    }

    [Fact]
    public void AutoFightSteersTheOwnGroupAndNarrowsBothGroupsCloseInDistance()
    {
        using var battle = new BattleWorld();
        BattleCanvas canvas = Shown(battle);
        battle.Start(Fleet(Design(30)), Fleet(Design(30)));

        canvas.OnClickAutoFightBtn();
        Assert.True(battle.Field.ownWarShipGroup.ai.enabled);
        Assert.Equal("关闭自动战斗", canvas.autoFightBtnText!.text);
        // The width count is 2 for both groups during auto fight, and the enemy's is 5 once it is
        // switched off.
        Assert.Equal((2, 2), (battle.Field.ownWarShipGroup.ai.warShipBodyWidthCount, battle.Field.enemyWarShipGroup.ai.warShipBodyWidthCount));
        // A press without a release during auto fight must not leave the fleet drifting left once
        // the player takes over again.
        canvas.OnDownLeftBtn();
        canvas.OnClickAutoFightBtn();

        Assert.False(battle.Field.ownWarShipGroup.ai.enabled);
        Assert.Equal("开启自动战斗", canvas.autoFightBtnText.text);
        Assert.Equal(MoveDirection.none, battle.Field.ownWarShipGroup.moveDirection);
        Assert.Equal(5, battle.Field.enemyWarShipGroup.ai.warShipBodyWidthCount);
    }

    private static BattleCanvas Shown(BattleWorld battle)
    {
        // Tests call this after creating the world and before starting the battle, so the HUD is
        // already active when the fleets appear.
        BattleCanvas canvas = BattleLayout.Build();
        canvas.gameObject.SetActive(true);
        return canvas;
    }

    private static string Value(GameObject hud, string bar) => hud.transform.Find(bar + "/Value")!.GetComponent<Text>()!.text;

    /// <summary>
    /// The fill is a rectangle whose width carries the value, from 0 when empty to
    /// BattleBar.FullWidth when full.
    /// </summary>
    private static float Fill(GameObject hud, string bar) => hud.transform.Find(bar + "/Background/Fill")!.rectTransform!.sizeDelta.X;
}
