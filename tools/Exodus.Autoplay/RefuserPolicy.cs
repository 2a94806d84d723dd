namespace Exodus.Autoplay;

/// <summary>A guide seeker that leaves the faster-than-light engine unstarted and waits at the relic for the
/// exterminators' main force.</summary>
public sealed class RefuserPolicy : GuideSeekerPolicy
{
    public new const string PolicyName = "refuser";

    public override string Name => PolicyName;

    protected override bool StartsTheEngine => false;
}
