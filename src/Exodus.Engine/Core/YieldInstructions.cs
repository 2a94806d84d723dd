namespace Exodus.Engine;

/// <summary>Base of the instructions a routine can yield to wait on something.</summary>
public abstract class YieldInstruction
{
    /// <summary>Called when the routine yields this instruction.</summary>
    internal virtual void Begin()
    {
    }

    /// <summary>True while the routine must keep waiting.</summary>
    internal abstract bool KeepWaiting { get; }
}

/// <summary>Waits the given seconds of scaled time; a time scale of 0 pauses it.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    private readonly float seconds;
    private float until;

    public WaitForSeconds(float seconds) => this.seconds = seconds;

    internal override void Begin() => until = Time.time + seconds;

    internal override bool KeepWaiting => Time.time < until;
}

/// <summary>Waits the given seconds of unscaled time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    private readonly float seconds;
    private float until;

    public WaitForSecondsRealtime(float seconds) => this.seconds = seconds;

    internal override void Begin() => until = Time.unscaledTime + seconds;

    internal override bool KeepWaiting => Time.unscaledTime < until;
}

/// <summary>Waits until the condition holds, tested once per frame.</summary>
public sealed class WaitUntil : YieldInstruction
{
    private readonly Func<bool> condition;

    public WaitUntil(Func<bool> condition) => this.condition = condition;

    internal override bool KeepWaiting => !condition();
}

/// <summary>Waits while the condition holds, tested once per frame.</summary>
public sealed class WaitWhile : YieldInstruction
{
    private readonly Func<bool> condition;

    public WaitWhile(Func<bool> condition) => this.condition = condition;

    internal override bool KeepWaiting => condition();
}

/// <summary>Resumes at the end of the frame, after the host has drawn it.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    // Only the loop's end-of-frame step resumes a routine waiting on this.
    internal override bool KeepWaiting => true;
}
