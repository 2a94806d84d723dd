namespace Exodus.Autoplay;

/// <summary>Every choice alike.</summary>
public sealed class RandomPolicy : Policy
{
    public const string PolicyName = "random";

    public override string Name => PolicyName;

    protected override int Score(GameScreen screen, ScreenChoice choice) => 0;
}
