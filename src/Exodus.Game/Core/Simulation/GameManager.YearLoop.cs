/*
 * Advances game time year by year, either while the civilization flies or while it stays settled
 * in a galaxy. Both routines set the stage-change lock, gather frame time until yearInterval has
 * passed, then call AddYear and apply that year's effects in a fixed order. After five years a
 * roll may lead to a relic, an event or an encounter. Inside the routines the lock is released
 * before a new stage is entered, since the stage buttons stay hidden while it is set. Starting one
 * routine stops the other, and an exception in either ends in RecoverFromYearFault.
 */
using System.Collections;
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Simulation;

/// <summary>The year loop: the year step with its autosave, and the two routines in which game time passes, travel and
/// the settled stay. The manager owns both routines and the stage-change lock they hold: one runs at a time, and a fault
/// in any year hands the run back to the player.</summary>
public sealed partial class GameManager
{
    public const int AutoSaveYears = 150;
    public const int AutoSaveSlot = 0;
    /// <summary>
    /// Length of a full stay, and the gap between two travel rolls. With yearInterval at 0.3, five
    /// years take about 1.5 seconds.
    /// </summary>
    public const int YearsPerRoll = 5;
    public const float ArrivedDistance = 0.01f;
    public const string AutoSaveTip = "自动保存";
    public const string YearFaultTip = "时间推进出错，已返回可操作的阶段";
    public const string MoveErrorLabel = "PlayerMoveCoroutine Error";
    public const string SettleDownErrorLabel = "settledown error";
    public const string FuelExhaustedTitle = "燃料彻底耗尽";
    public const string FuelExhaustedText = "当前星系的可挖掘燃料已经耗尽，但仍无法前往其他星系。除非可以成功建设戴森系列建筑，否则无法离开当前星系。"
        + "当局游戏大概率达成迷失或灭亡结局，不建议继续游玩。";
    public const string FinishRefuelTitle = "人口分配不合理";
    public const string FinishRefuelText = "燃料已满，建议将燃料人口分配给建设或采矿。点击文明概况栏下方的方块可以调整人口分配方式。\n"
        + "人口分配方法：先点击圆点，更换被锁定的人口类型，再点击加号进行调整。比如要减少燃料人口，增加建设人口。"
        + "就点击采矿的圆点锁住采矿，然后点击建设一行的加号增加建设人口。";

    /// <summary>
    /// The handle stays set after a routine ends by itself, so test IsFinished, not null, to learn
    /// whether it runs. StopRoutines clears both.
    /// </summary>
    private Coroutine? moveCoroutine;
    private Coroutine? settleDownCoroutine;

    /// <summary>True while a journey steps on; a journey that stopped for a notice holds the lock but no longer runs.</summary>
    public bool IsPlayerMoveCoroutineRunning => moveCoroutine is { IsFinished: false };

    /// <summary>Takes up a journey that stopped for a finished technology, whichever notice or panel the player answers
    /// last; nothing while the journey still runs, as entering it again would start a second one.</summary>
    public void ContinueStoppedJourney()
    {
        // A journey that stops for research enters no stage itself, so the stage is still move;
        // arrival or a roll would have changed it.
        if (currentGameStage == GameStage.move && !IsPlayerMoveCoroutineRunning)
        {
            EnterGameStage(GameStage.move);
        }
    }

    /// <summary>
    /// Moves the calendar on and autosaves once enough years have gathered. Both routines call it
    /// before the year's research, mining and construction, so an autosave is requested with the
    /// new year number but without that year's effects.
    /// </summary>
    public void AddYear(int value)
    {
        SetYear(year + value);
        autoSaveLaterYear += value;
        // Outside a saveable stage the count keeps growing, so the first later year step that can save does.
        if (autoSaveLaterYear >= AutoSaveYears && IsCurrentGameStageCanSave() && LocalStorage.instance is { } localStorage)
        {
            localStorage.AutoSaveAllData(AutoSaveSlot);
            // Reset only after the save call returns: if it throws, the count stays over the limit
            // and the next year step tries again.
            autoSaveLaterYear = 0;
            PlayerNotice.Tip(AutoSaveTip);
        }
    }

    /// <summary>
    /// Sets an absolute year without touching the autosave count. The exterminator range is
    /// expanded before the circle is drawn, so the map shows the new range. Page and map may be
    /// absent; year and range change all the same.
    /// </summary>
    public void SetYear(int year)
    {
        this.year = year;
        GameViews.page.current?.SetYear(year);
        ExpandExterminatorRange();
        GameViews.map.current?.DrawExterminatorCircle();
    }

    /// <summary>Starts travel towards the player's destination, in place of any routine that runs.</summary>
    public void StartPlayerMoveCoroutine()
    {
        StopRoutines();
        moveCoroutine = StartCoroutine(GuardedRoutine.Wrap(PlayerMoveCoroutine(),
            fault => RecoverFromYearFault(MoveErrorLabel, fault, GameStage.choosePoint)));
    }

    /// <summary>Starts five settled years, in place of any routine that runs.</summary>
    public void StartPlayerSettleDownCoroutine()
    {
        StopRoutines();
        // The safe stage is chosen when the fault arrives, not when the stay starts: without a
        // current galaxy the settled stage has nothing to work on, so choosePoint takes its place.
        settleDownCoroutine = StartCoroutine(GuardedRoutine.Wrap(PlayerSettleDownCoroutine(),
            fault => RecoverFromYearFault(SettleDownErrorLabel, fault,
                MainPlayerController?.currentGalaxyConfig != null ? GameStage.settleDown : GameStage.choosePoint)));
    }

    /// <summary>Stops both routines and releases the lock they hold; restores, endings and battles call it.</summary>
    public void StopYearRoutines()
    {
        StopRoutines();
        SetIsCanChangeGameStage(true);
    }

    /// <summary>Tells the player when the current galaxy has run dry and no other one is in reach.</summary>
    public void CheckCanLeaveCurrentGalaxyAndMoveToAnNewOne()
    {
        if (!IsAnyGalaxyInReach())
        {
            ShowFuelExhaustedDialog();
        }
    }

    /// <summary>
    /// Adds one year's growth, cut to the room left under the galaxy's limit: growth 500 with limit
    /// 10000 and population 9800 adds 200. At or above the limit the result is zero or negative and
    /// nothing is added, so this method never shrinks the population.
    /// </summary>
    public void MultiplyThePopulation()
    {
        PlayerProperty property = RequireMainPlayerProperty();
        GalaxyConfig galaxy = RequireCurrentGalaxy();
        // Read before the growth, because the difference afterwards is the number of ships the
        // newcomers brought about.
        int transportShipsBefore = property.TransportShipCount;
        long growth = Math.Min(property.GetGalaxyPopulationGrowthPerYear(galaxy),
            property.GetGalaxyPopulationLimit(galaxy) - property.BiologicalPopulation);
        if (growth > 0)
        {
            property.AddAwakePopulation(growth);
        }
        int newTransportShips = property.TransportShipCount - transportShipsBefore;
        // Each additional ship raises the building need by two units, so three ships add 6. The
        // ability that removes the need for transport ships skips this.
        if (newTransportShips > 0 && !property.abilityProperty.withNoNeedForTransportShip && ConstructionManager.instance is { } construction)
        {
            construction.buildTransportShipNeedUnit += 2 * newTransportShips;
        }
    }

    /// <summary>
    /// The type is drawn before the stage is entered, so that whatever the entry triggers finds it
    /// set.
    /// </summary>
    public void HappenSettleDownRebellionEvent()
    {
        settleDownRebellionType = (SettleDownRebellionType)GameRandom.Range(0, 3);
        EnterGameStage(GameStage.settleDownRebellionEvent);
    }

    /// <summary>
    /// Sets the level before entering the stage. It leaves the lock alone; both five-year rolls
    /// release it before they call.
    /// </summary>
    public void DiscoverRelic()
    {
        relicLevel = GameRandom.Range(1, 4);
        EnterGameStage(GameStage.discoverRelic);
    }

    /// <summary>
    /// Each pass tests for arrival, flies one frame's step, waits a frame and adds that frame's
    /// time to the year clock. The clock and the five-year count are locals, so a journey resumed
    /// after a research notice starts both from zero.
    /// </summary>
    private IEnumerator PlayerMoveCoroutine()
    {
        SetIsCanChangeGameStage(false);
        PlayerController controller = RequireMainPlayerController();
        PlayerProperty property = RequireMainPlayerProperty();
        controller.SetPlayerState(PlayerState.moving);
        int passYear = 0;
        float time = 0f;
        // Distance per year divided by seconds per year gives distance per second: speed 3 at 0.3
        // gives 10. It is read once, so a speed gained under way counts only from the next start
        // of the routine.
        float realSpeed = property.Speed / yearInterval;
        int warShipCount = property.WarShipCount;
        while (true)
        {
            GalaxyConfig destination = controller.nextGalaxyConfig ?? throw new InvalidOperationException("Travel has no destination.");
            float distance = Vector2.Distance(controller.position, destination.position);
            // Tested before the step, so a journey that begins at its destination burns no fuel.
            if (distance <= ArrivedDistance)
            {
                controller.SetPlayerState(PlayerState.none);
                SetIsCanChangeGameStage(true);
                EnterGameStage(GameStage.arrivePoint);
                yield break;
            }
            // The last step ends on the destination: fuel and mileage count only the way flown.
            MoveOneStep(controller, property, destination, Math.Min(realSpeed * Time.deltaTime, distance));
            yield return null;

            time += Time.deltaTime;
            bool isFinishedTechnology = false;
            // The remainder is carried over: 0.31 against 0.3 leaves 0.01. One frame passes at
            // most one year, and later frames catch up after a long one.
            if (time > yearInterval)
            {
                time -= yearInterval;
                passYear++;
                AddYear(1);
                isFinishedTechnology = DoResearchTechnology(true);
                if (property.abilityProperty.isCanBuildWarShipWhileMoving)
                {
                    ConstructionManager.instance?.DoOneYearConstruction();
                }
            }
            // The roll comes before the research exit, so a fifth year that also finishes a
            // technology still rolls, and a stage entered by the roll ends the journey.
            if (passYear >= YearsPerRoll)
            {
                passYear -= YearsPerRoll;
                if (RollTravelYears(controller, property, ref warShipCount))
                {
                    yield break;
                }
            }
            // The research notice continues the journey, so the lock stays set until the player answers it.
            if (isFinishedTechnology)
            {
                yield break;
            }
        }
    }

    /// <summary>
    /// Fuel, position and galaxy window are updated before OnMove and the views, so those see the
    /// new place.
    /// </summary>
    private void MoveOneStep(PlayerController controller, PlayerProperty property, GalaxyConfig destination, float step)
    {
        property.ComsumeFuelByMove(step);
        controller.position = MoveTowards(controller.position, destination.position, step);
        RefreshVisibleGalaxyConfigs(false);
        // A failing listener is logged and the journey goes on; uncaught, it would end the travel
        // through the fault recovery. Listeners after the failing one miss this step.
        try
        {
            RaiseMove(step);
        }
        catch (Exception exception)
        {
            Debug.LogError("OnMove: " + exception.Message);
        }
        GameViews.map.current?.ForceHearingToPosition(controller.position);
        GameViews.page.current?.ShowMove();
    }

    // True when the roll entered a stage and the journey ends.
    private bool RollTravelYears(PlayerController controller, PlayerProperty property, ref int warShipCount)
    {
        if (property.abilityProperty.isCanBuildWarShipWhileMoving)
        {
            PlayerNotice.Tip("5年内建造战舰" + (property.WarShipCount - warShipCount) + "艘");
            warShipCount = property.WarShipCount;
        }
        // One draw serves both relic and event, so the relic takes the lower band. At
        // relicProbability 0.2 and speed 20 the event limit is 0.4: below 0.2 is a relic, from 0.2
        // up to 0.4 an event. The limit stops rising at speed 60.
        float draw = GameRandom.Range(0f, 1f);
        if (draw < relicProbability)
        {
            SetIsCanChangeGameStage(true);
            DiscoverRelic();
            return true;
        }
        float speed = property.Speed;
        if (draw < Math.Min((speed + 20) / 100, 0.8f))
        {
            controller.SetPlayerState(PlayerState.none);
            SetIsCanChangeGameStage(true);
            EnterGameStage(GameStage.moveEvent);
            return true;
        }
        bool isInCircle = IsPosInExterminatorCircle(controller.position.X, controller.position.Y);
        // Outside the circle speed 20 gives 0.1, and from speed 60 on it stays at 0.2. This second
        // draw happens only when the first hit nothing.
        float threshold = isInCircle ? 1f : Math.Min((speed + 20) / 100 * 0.25f, 0.2f);
        if (GameRandom.Range(0f, 1f) >= threshold)
        {
            return false;
        }
        controller.SetPlayerState(PlayerState.none);
        SetIsCanChangeGameStage(true);
        if (isInCircle)
        {
            EncounterExterminatorNormalShipGroupEnemy();
        }
        else
        {
            EncounterEnemy(EncounterType.normal);
        }
        return true;
    }

    /// <summary>
    /// Runs at most five years and ends early for the final battle, exhausted ore, a finished
    /// technology, or exhausted fuel with no galaxy in reach.
    /// </summary>
    private IEnumerator PlayerSettleDownCoroutine()
    {
        SetIsCanChangeGameStage(false);
        GameViews.page.current?.ShowSettlingDown();
        PlayerController controller = RequireMainPlayerController();
        PlayerProperty property = RequireMainPlayerProperty();
        GalaxyConfig galaxy = RequireCurrentGalaxy();
        int passYear = 0;
        float time = 0f;
        (bool isMiningFuel, bool isMiningOre) = MiningFlags(property, galaxy);
        while (true)
        {
            yield return null;
            time += Time.deltaTime;
            if (time <= yearInterval)
            {
                continue;
            }
            time -= yearInterval;
            passYear++;
            AddYear(1);
            // Checked right after the calendar moves, so the final year brings the main force
            // before any growth, mining or construction.
            if (IsBeganLastCountDown() && year >= finalYear)
            {
                SetIsCanChangeGameStage(true);
                EncounterExterminatorMainForceEnemy();
                yield break;
            }
            WakeAndGrow(controller, property, galaxy);
            bool isFinishedTechnology = DoResearchTechnology(true);
            Mine(controller, property, galaxy, isMiningFuel, isMiningOre);
            ConstructionManager.instance?.DoOneYearConstruction();
            // The flag dates from before this year's mining, so a galaxy already at zero is not
            // reported again. If another galaxy is in reach, only the state is noted and the stay
            // goes on.
            if (isMiningFuel && property.GetUsableFuelFromGalaxyConfig(galaxy) < 1)
            {
                playerStateInGalaxy = PlayerStateInGalaxy.theFuelWasMinedOut;
                // With nowhere to go the dialog decides how the run goes on, so the stay must not go on beneath it.
                if (!IsAnyGalaxyInReach())
                {
                    EndStayInSettleDown();
                    ShowFuelExhaustedDialog();
                    yield break;
                }
            }
            else if (isMiningFuel && property.fuel >= property.FuelLimit)
            {
                playerStateInGalaxy = PlayerStateInGalaxy.finishRefuel;
            }
            // Unlike fuel, exhausted ore ends the stay at once. When both run out in the same
            // year, the ore state replaces the fuel state.
            if (isMiningOre && property.GetUsableOreFromGalaxyConfig(galaxy) < 1)
            {
                playerStateInGalaxy = PlayerStateInGalaxy.theOreWasMinedOut;
                EndStayInSettleDown();
                yield break;
            }
            (isMiningFuel, isMiningOre) = MiningFlags(property, galaxy);
            // This exit precedes the five-year roll, so a technology finished in the fifth year
            // skips both the roll and the stability change, unlike in travel.
            if (isFinishedTechnology)
            {
                EndStayInSettleDown();
                yield break;
            }
            if (passYear < YearsPerRoll)
            {
                GameViews.page.current?.ClickCurrentSelectUpPartTwoBtn();
                continue;
            }
            RollSettledYears(controller, property);
            // Reached only after five full years, whichever stage the roll entered.
            property.AddStability(settleDownStabilityDeltaPer5years);
            yield break;
        }
    }

    /// <summary>
    /// Decides what the coming year mines. Fuel needs room below the limit as well as a remaining
    /// deposit; ore needs only the deposit.
    /// </summary>
    private static (bool isMiningFuel, bool isMiningOre) MiningFlags(PlayerProperty property, GalaxyConfig galaxy) =>
        (property.fuel < property.FuelLimit && property.GetUsableFuelFromGalaxyConfig(galaxy) > 0,
            property.GetUsableOreFromGalaxyConfig(galaxy) > 0);

    /// <summary>
    /// Growth goes first and may use up room; waking then gets what is left. With limit 1000, 950
    /// awake and 80 due, 50 wake; at or over the limit, none do.
    /// </summary>
    private void WakeAndGrow(PlayerController controller, PlayerProperty property, GalaxyConfig galaxy)
    {
        long awakening = property.GetGalaxyAwakeSpeed(galaxy);
        if (controller.playerState == PlayerState.settlingDown)
        {
            MultiplyThePopulation();
        }
        long limit = property.GetGalaxyPopulationLimit(galaxy);
        if (property.awakePopulation + awakening > limit)
        {
            awakening = Math.Max(limit - property.awakePopulation, 0);
        }
        property.FromDormantPopulationToAwakePopulation(awakening);
    }

    private static void Mine(PlayerController controller, PlayerProperty property, GalaxyConfig galaxy, bool isMiningFuel, bool isMiningOre)
    {
        if (isMiningFuel)
        {
            controller.MineFuelFromGalaxyConfig(galaxy, property.FuelMiningRate);
        }
        if (isMiningOre)
        {
            controller.MineOreFromGalaxyConfig(galaxy, property.OreMiningRate);
        }
    }

    /// <summary>
    /// Does not stop the routine, so the caller must leave it right afterwards.
    /// </summary>
    private void EndStayInSettleDown()
    {
        SetIsCanChangeGameStage(true);
        EnterGameStage(GameStage.settleDown);
    }

    private void RollSettledYears(PlayerController controller, PlayerProperty property)
    {
        GameViews.page.current?.ShowSettleDown();
        SetIsCanChangeGameStage(true);
        // Each chance here has its own draw and the first hit returns. At relicProbability 0.2, an
        // event follows in 40 percent of stays while settling down (0.8 times 0.5), otherwise in 8
        // percent.
        float eventChance = controller.playerState == PlayerState.settlingDown ? 0.5f : 0.1f;
        if (GameRandom.Range(0f, 1f) < relicProbability)
        {
            DiscoverRelic();
            return;
        }
        if (GameRandom.Range(0f, 1f) < eventChance)
        {
            EnterGameStage(GameStage.settleDownEvent);
            AdviseOnFullFuel(property);
            return;
        }
        // Once the last countdown has begun, neither branch starts an encounter and the roll moves
        // on to rebellion.
        if (IsPosInExterminatorCircle(controller.position.X, controller.position.Y))
        {
            if (GameRandom.Range(0f, 0.2f) < 0.2f && !IsBeganLastCountDown())
            {
                EncounterExterminatorNormalShipGroupEnemy();
                return;
            }
        }
        else if (!IsBeganLastCountDown() && GameRandom.Range(0f, 1f) < 0.05f / (1 - eventChance))
        {
            // Dividing by 1 - eventChance offsets the stays already taken by events: 0.05 / 0.5 is
            // 0.1, reached half the time, which keeps 5 percent of the stays that found no relic.
            EncounterEnemy(EncounterType.enemyComeInGalaxy);
            return;
        }
        // The protected year itself is still exempt: with noRebellionYear at 200, a rebellion is
        // possible from 201.
        if (year > noRebellionYear && property.GetHappenRebellionProbability() > GameRandom.Range(0f, 1f))
        {
            HappenSettleDownRebellionEvent();
            return;
        }
        EnterGameStage(GameStage.settleDownNothing);
        AdviseOnFullFuel(property);
    }

    /// <summary>
    /// Shown once per setting of the flag, and only while at least one population cell still mines
    /// fuel and could be reassigned.
    /// </summary>
    private void AdviseOnFullFuel(PlayerProperty property)
    {
        if (!isShowedFinishRefuel && playerStateInGalaxy == PlayerStateInGalaxy.finishRefuel && property.miningFuelPopulationDistributionCell >= 1)
        {
            PlayerNotice.Notice(FinishRefuelTitle, FinishRefuelText, "我知道了", null, true, null);
            isShowedFinishRefuel = true;
        }
    }

    /// <summary>
    /// Rebuilds the reach list before counting, so the answer is current. Without a main player it
    /// is false, which callers treat as nowhere to go.
    /// </summary>
    private bool IsAnyGalaxyInReach()
    {
        PlayerController? controller = MainPlayerController;
        controller?.RefreshCanMoveToGalaxyConfigs();
        return controller != null && controller.canMoveToGalaxyConfigs.Count > 0;
    }

    /// <summary>
    /// Continuing the stay has no callback, so the settled stage must already be in place beneath
    /// the dialog.
    /// </summary>
    private void ShowFuelExhaustedDialog() =>
        PlayerNotice.AdConfirm(FuelExhaustedTitle, FuelExhaustedText, "继续定居", null, "达成迷失结局", () => EnterEnding(EndingType.lost),
            "看广告补充全部燃料", RefuelCompletely);

    private void RefuelCompletely()
    {
        if (MainPlayerController is not { } controller || MainPlayerProperty is not { } property)
        {
            return;
        }
        property.AddFuelByPrecentage(1);
        GameViews.map.current?.ForceHearingToPosition(controller.position);
        // The reward may come after the player started another stay; it gives way to the stay the dialog promised.
        StopYearRoutines();
        EnterGameStage(GameStage.settleDown);
    }

    // A year that throws would leave the lock set and the page without buttons: give the run back to the player.
    private void RecoverFromYearFault(string label, Exception fault, GameStage safeStage)
    {
        // The log gets the full exception with its stack trace; the player sees only the short
        // tip.
        Debug.LogError(label + " " + fault);
        SetIsCanChangeGameStage(true);
        PlayerNotice.Tip(YearFaultTip);
        EnterGameStage(safeStage);
    }

    /// <summary>
    /// Leaves the lock as it is: a starting routine sets it itself, and StopYearRoutines releases
    /// it.
    /// </summary>
    private void StopRoutines()
    {
        StopCoroutine(moveCoroutine);
        StopCoroutine(settleDownCoroutine);
        moveCoroutine = null;
        settleDownCoroutine = null;
    }

    /// <summary>
    /// From (0,0) to (3,4) the distance is 5, so step 2 gives (1.2, 1.6) and step 5 or more lands
    /// exactly on the target. The comparison also avoids dividing by zero when both points
    /// coincide.
    /// </summary>
    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        Vector2 towards = to - from;
        float distance = towards.Length();
        return distance <= step ? to : from + towards / distance * step;
    }

    /// <summary>
    /// Inside a routine this exception reaches the guard and hands the run back; elsewhere it goes
    /// to the caller.
    /// </summary>
    private PlayerController RequireMainPlayerController() =>
        MainPlayerController ?? throw new InvalidOperationException("The year loop needs the main player.");

    private PlayerProperty RequireMainPlayerProperty() =>
        MainPlayerProperty ?? throw new InvalidOperationException("The year loop needs the main player.");

    private GalaxyConfig RequireCurrentGalaxy() =>
        MainPlayerController?.currentGalaxyConfig ?? throw new InvalidOperationException("The settled stay has no current galaxy.");
}
