/*
 * Runs an iterator in pieces across frames, keeping nested iterators on a stack. EngineLoop checks
 * ReadyToResume and then calls Step, which advances the top iterator until it yields something to
 * wait for. Routines on WaitForEndOfFrame are stepped from EngineLoop.EndOfFrame instead. A
 * coroutine is itself a yield instruction, so one routine can wait until another is finished.
 */
using System.Collections;

namespace Exodus.Engine;

/// <summary>A running routine: a stack of nested enumerators resumed once per frame after Update.</summary>
public sealed class Coroutine : YieldInstruction
{
    private readonly Stack<IEnumerator> stack = new();
    private object? waitingOn;
    private int resumeAfterFrame;

    internal Coroutine(MonoBehaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Root = routine;
        stack.Push(routine);
    }

    internal MonoBehaviour Owner { get; }

    internal IEnumerator Root { get; }

    public bool IsFinished { get; private set; }

    internal override bool KeepWaiting => !IsFinished;

    internal bool WaitsForEndOfFrame => !IsFinished && waitingOn is WaitForEndOfFrame;

    internal void Stop()
    {
        // A routine that stops itself and then yields still leaves Step through its return, but
        // this flag keeps it from resuming.
        IsFinished = true;
        stack.Clear();
        waitingOn = null;
    }

    internal bool ReadyToResume()
    {
        // A yield in frame 10 holds the routine until frameCount is 11, even if its wait is
        // already over.
        if (IsFinished || Time.frameCount <= resumeAfterFrame)
        {
            return false;
        }
        return waitingOn switch
        {
            null => true,
            YieldInstruction instruction => !instruction.KeepWaiting,
            _ => true,
        };
    }

    /// <summary>Runs the routine until its next wait; exceptions end the routine and are logged.</summary>
    internal void Step()
    {
        waitingOn = null;
        try
        {
            while (stack.Count > 0 && !IsFinished)
            {
                var top = stack.Peek();
                if (!top.MoveNext())
                {
                    // A routine that stopped itself during this step has already emptied its stack.
                    if (!IsFinished)
                    {
                        stack.Pop();
                    }
                    continue;
                }
                var yielded = top.Current;
                if (yielded is IEnumerator nested)
                {
                    // The nested iterator starts within this step, and its parent continues in the
                    // same step as soon as it runs out.
                    stack.Push(nested);
                    continue;
                }
                if (yielded is YieldInstruction instruction)
                {
                    instruction.Begin();
                    // Waiting for a finished coroutine costs no frame.
                    if (instruction is Coroutine other && other.IsFinished)
                    {
                        continue;
                    }
                    waitingOn = instruction;
                }
                resumeAfterFrame = Time.frameCount;
                return;
            }
        }
        catch (Exception ex)
        {
            Debug.LogException(ex, Owner);
        }
        // Reached when the stack runs empty, after a stop, or after an exception; a throw in a
        // nested iterator therefore ends its parents too.
        IsFinished = true;
        stack.Clear();
    }
}
