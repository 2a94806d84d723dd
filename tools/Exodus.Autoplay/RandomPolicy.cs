/*
 * Scores each choice zero, so all candidates tie and both of Pick's pools hold them all; battle
 * settings are coin flips.
 */
namespace Exodus.Autoplay;

/// <summary>Every choice alike.</summary>
public sealed class RandomPolicy : Policy
{
    public const string PolicyName = "random";

    public override string Name => PolicyName;

    protected override int Score(GameScreen screen, ScreenChoice choice) => 0;

    public override bool AutoFight(Random random) => random.Next(2) == 0;

    public override float BattleSpeed(Random random) => random.Next(2) == 0 ? 2f : 4f;
}
