using System.Collections;

namespace Exodus.Game.Core.Simulation;

/// <summary>Runs a routine and hands a fault in any of its steps to a handler instead of the frame loop, which would
/// only log it and leave whatever the routine held.</summary>
public static class GuardedRoutine
{
    public static IEnumerator Wrap(IEnumerator routine, Action<Exception> onFault)
    {
        while (true)
        {
            bool isRunning;
            try
            {
                isRunning = routine.MoveNext();
            }
            catch (Exception exception)
            {
                onFault(exception);
                yield break;
            }
            if (!isRunning)
            {
                yield break;
            }
            yield return routine.Current;
        }
    }
}
