using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>A guide seeker that starts the faster-than-light engine with its doubts.</summary>
public sealed class DoubterPolicy : GuideSeekerPolicy
{
    public new const string PolicyName = "doubter";

    public override string Name => PolicyName;

    protected override ChoiceType EngineChoice => ChoiceType.启动超光速引擎_疑惑;
}
