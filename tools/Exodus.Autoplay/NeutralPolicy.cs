using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>A fighter that, asked by the exterminators it beat to take sides, takes neither and leaves the galaxy.</summary>
public sealed class NeutralPolicy : FighterPolicy
{
    public new const string PolicyName = "neutral";

    public override string Name => PolicyName;

    protected override int ChoiceScore(ChoiceType choice) => choice == ChoiceType.两不相帮离开银河系 ? 5 : 0;
}
