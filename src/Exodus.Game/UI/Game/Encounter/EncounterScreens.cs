/*
 * Decides which answers the player is offered in a meeting. Each public method builds a new
 * EncounterScreen from the situation, title first and then the rows in the order they are added.
 * Encounter, EnemyComeInGalaxy and Communicate branch on the attitude, while the exterminators and
 * the guard have screens of their own. The private helpers hold the rules they share: escape by
 * engine, refreshing the attitude, and a battle row where no other exists. Nothing is carried out
 * here; a row only names the intention it stands for.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;

namespace Exodus.Game.UI.Game.Encounter;

/// <summary>The title and the rows of every encounter screen, from the situation of the meeting alone.</summary>
public static class EncounterScreens
{
    /// <summary>A civilization met while travelling or in an explored galaxy.</summary>
    public static EncounterScreen Encounter(EncounterSituation s)
    {
        switch (s.attitude)
        {
            case CivilizationAttitude.friendly or CivilizationAttitude.friendlyAndEnemy:
                // Leaving depends on where the player is: a settled fleet pays 5% fuel and goes to
                // the move screen, a travelling one simply keeps moving. Intention and text are
                // chosen by the same flag and must be changed together, or the row would promise
                // something other than what it triggers.
                return new EncounterScreen("遭遇无恶意文明")
                    .Add(EncounterIntention.tryToCommunicate, EncounterTexts.TryToCommunicate)
                    .Add(s.isSettled ? EncounterIntention.leave : EncounterIntention.keepMove,
                        s.isSettled ? "直接离开\n<size=50>(-5%燃料，进入移动界面)</size>" : "直接离开\n<size=50>(无任何影响)</size>")
                    .AddIf(!s.isUnableToDeclareWar, EncounterIntention.battle,
                        (s.isSettled ? EncounterTexts.DeclareWarToSettle : EncounterTexts.DeclareWar) + EncounterTexts.RiskSuffix(s.level));
            case CivilizationAttitude.enemy:
                var screen = new EncounterScreen("遭遇恶意文明").Add(EncounterIntention.battle, EncounterTexts.Battle(s.level));
                // A settled fleet must be able to turn and then move, a travelling one only to
                // move. If it cannot, no escape row is added and the battle remains.
                if (s.isSettled ? s.canTurnThenMove : s.canMove)
                {
                    // The intention and text passed in are used only when the player's engine is
                    // the better one; for an equal or weaker engine AddEscape puts in its own row.
                    AddEscape(screen, s.engine, s.isSettled ? EncounterIntention.turnThenLeave : EncounterIntention.leave,
                        s.isSettled ? EncounterTexts.LeaveWithFuelCost : EncounterTexts.LeaveToMove);
                }
                return AddRefreshAttitude(screen, s, EncounterTexts.RefreshHostileAttitude);
            // An attitude not handled above gets an empty title and, through WayOn, a battle row
            // as its only answer.
            default:
                return WayOn(new EncounterScreen(""), s);
        }
    }

    /// <summary>A civilization that comes into the player's galaxy.</summary>
    public static EncounterScreen EnemyComeInGalaxy(EncounterSituation s)
    {
        switch (s.attitude)
        {
            case CivilizationAttitude.friendly or CivilizationAttitude.friendlyAndEnemy:
                // Here the civilization came to the player, so declining means dontCommunicate, at
                // no cost, and not a departure.
                return new EncounterScreen("无恶意文明拜访")
                    .Add(EncounterIntention.tryToCommunicate, EncounterTexts.TryToCommunicate)
                    .Add(EncounterIntention.dontCommunicate, "不进行交流\n<size=50>(无任何影响)</size>")
                    .AddIf(!s.isUnableToDeclareWar, EncounterIntention.battle, EncounterTexts.DeclareWar + EncounterTexts.RiskSuffix(s.level));
            case CivilizationAttitude.enemy:
                // The player's state, not isSettled, decides in this branch. While settling down,
                // the battle row says that fleeing is impossible, and the escape row is left out
                // to match.
                bool isSettlingDown = s.playerState == PlayerState.settlingDown;
                var screen = new EncounterScreen("恶意文明入侵")
                    .Add(EncounterIntention.battle, isSettlingDown ? EncounterTexts.CannotFleeWhileSettled : EncounterTexts.Battle(s.level));
                if (!isSettlingDown && s.canTurnThenMove)
                {
                    AddEscape(screen, s.engine, EncounterIntention.turnThenLeave, EncounterTexts.LeaveWithFuelCost);
                }
                // Offered whether or not escape is possible, so a player who is settling down may
                // still have a second answer beside the battle.
                return AddRefreshAttitude(screen, s, EncounterTexts.RefreshHostileAttitude);
            default:
                return WayOn(new EncounterScreen(""), s);
        }
    }

    /// <summary>The exterminators' normal fleet: always a battle, fled from only while moving.</summary>
    public static EncounterScreen ExterminatorNormalShipGroup(EncounterSituation s)
    {
        var screen = new EncounterScreen(s.isSettled ? "虔信者普通舰队入侵" : "遭遇虔信者普通舰队")
            .Add(EncounterIntention.battle, EncounterTexts.Battle(s.level));
        // Whether escape is offered depends on isSettled alone; the engine then decides which kind
        // it is. No attitude refresh is offered against this fleet.
        if (!s.isSettled)
        {
            AddEscape(screen, s.engine, EncounterIntention.leave, EncounterTexts.LeaveToMove);
        }
        return screen;
    }

    /// <summary>The exterminators' main force: nothing but the battle.</summary>
    public static EncounterScreen ExterminatorMainForce(EncounterSituation s) =>
        new EncounterScreen(s.isSettled ? "虔信者主力舰队入侵" : "遭遇虔信者主力舰队")
            .Add(EncounterIntention.battle, s.isSettled ? EncounterTexts.CannotFleeWhileSettled : EncounterTexts.Battle(s.level));

    /// <summary>The guide's guard, fought to settle in its galaxy.</summary>
    public static EncounterScreen GuardOfTheGuide(EncounterSituation s) =>
        WayOn(new EncounterScreen("遭遇引路者守卫")
            .AddIf(!s.isUnableToDeclareWar, EncounterIntention.battle, EncounterTexts.DeclareWar + EncounterTexts.RiskSuffix(s.level)), s);

    /// <summary>The talk after a successful contact, by the attitude the civilization shows.</summary>
    public static EncounterScreen Communicate(EncounterSituation s)
    {
        // A visit is tested before isSettled in each branch below, because a visit leaves the
        // player in place while the settled rows end in the move screen.
        bool isVisit = s.encounterType == EncounterType.enemyComeInGalaxy;
        string declareWar = !isVisit && s.isSettled ? EncounterTexts.DeclareWarToSettle : EncounterTexts.DeclareWar;
        // The risk is fixed at similar, so this row reads the same whatever the level in the
        // situation. Both the friendly and the neutral screen use it.
        string declareWarRow = declareWar + EncounterTexts.RiskSuffix(LevelRelation.similar);
        switch (s.attitude)
        {
            case CivilizationAttitude.friendly:
                var friendly = new EncounterScreen("该文明表示善意");
                // The three cases offer similar exchanges but differ in what follows: staying,
                // going to the move screen, or moving on. The intention carries that difference,
                // so rows cannot be swapped between cases by their text alone. Refuelling is not
                // offered on a visit.
                if (isVisit)
                {
                    friendly.Add(EncounterIntention.exchangeTechnologyThenSettleDown, "交流科技\n<size=50>(随机科技提示)</size>");
                }
                else if (s.isSettled)
                {
                    friendly.Add(EncounterIntention.refuelThenLeave, "补充燃料后离开\n<size=50>(补充30%燃料，进入移动界面)</size>")
                        .Add(EncounterIntention.exchangeTechnologyThenLeave, "交流科技\n<size=50>(随机科技提示，进入移动界面)</size>");
                }
                else
                {
                    friendly.Add(EncounterIntention.refuelThenKeepMove, "补充燃料后离开\n<size=50>(补充30%燃料，继续移动)</size>")
                        .Add(EncounterIntention.exchangeTechnologyThenKeepMove, "交流科技\n<size=50>(随机科技提示，继续移动)</size>");
                }
                return friendly.AddIf(!s.isUnableToDeclareWar, EncounterIntention.battle, declareWarRow);
            case CivilizationAttitude.friendlyAndEnemy:
                var neutral = new EncounterScreen("该文明表示中立");
                if (isVisit)
                {
                    neutral.Add(EncounterIntention.exchangeTechnologyForFuelThenSettleDown, "你的科技更先进，可以换取燃料\n<size=50>(补充20%燃料)</size>")
                        .Add(EncounterIntention.dontCommunicate, "简单交流\n<size=50>(无影响)</size>");
                }
                else if (s.isSettled)
                {
                    // The exchange row is added without a condition, so a settled player who
                    // cannot move still has an answer when the leave row drops out.
                    neutral.Add(EncounterIntention.exchangeTechnologyForFuelThenLeave,
                            "你的科技更先进，可以换取燃料\n<size=50>(补充20%燃料，进入移动界面)</size>")
                        .AddIf(s.canMove, EncounterIntention.leave, "简单交流后离开\n<size=50>(-5%燃料，进入移动界面)</size>");
                }
                else
                {
                    neutral.Add(EncounterIntention.exchangeTechnologyForFuelThenKeepMove, "你的科技更先进，可以换取燃料\n<size=50>(补充20%燃料，继续移动)</size>")
                        .Add(EncounterIntention.keepMove, "简单交流后离开\n<size=50>(继续移动)</size>");
                }
                neutral.AddIf(!s.isUnableToDeclareWar, EncounterIntention.battle, declareWarRow);
                // The refresh comes last, below the war row, and only the neutral talk has it; the
                // friendly one returns without it.
                return AddRefreshAttitude(neutral, s, EncounterTexts.RefreshNeutralAttitude);
            default:
                // The new screen has no rows yet, so WayOn adds the battle, which is the only
                // answer to open hostility.
                return WayOn(new EncounterScreen("该文明表示敌对"), s);
        }
    }

    // Fleeing by engine: an equal engine keeps the main force, a weaker one scatters, a stronger one just leaves.
    private static void AddEscape(EncounterScreen screen, EngineRelation engine, EncounterIntention higherIntention, string higherText)
    {
        // The relation is the player's engine against theirs, so lower means the player is slower
        // and must scatter. The default covers higher, and is the only case that uses the caller's
        // intention and text.
        switch (engine)
        {
            case EngineRelation.equal:
                screen.Add(EncounterIntention.keepMainForce, EncounterTexts.KeepMainForce);
                break;
            case EngineRelation.lower:
                screen.Add(EncounterIntention.scatterAndFlee, EncounterTexts.ScatterAndFlee);
                break;
            default:
                screen.Add(higherIntention, higherText);
                break;
        }
    }

    // The attitude refresh costs one ad per showing of the screen; hostility by nature cannot be refreshed.
    private static EncounterScreen AddRefreshAttitude(EncounterScreen screen, EncounterSituation s, string text) =>
        screen.AddIf(!s.blackForest && !s.isWatchEncounterAd, EncounterIntention.refreshCivilizationAttitude, text);

    // A screen with no answer would leave the player no way on but the stored answer of an earlier screen: the
    // battle stays open.
    private static EncounterScreen WayOn(EncounterScreen screen, EncounterSituation s) =>
        screen.options.Count > 0 ? screen : screen.Add(EncounterIntention.battle, EncounterTexts.Battle(s.level));
}
