/*
 * Drives each routine as a stack of iterators, the innermost on top. Start steps a new routine at
 * once, and the frame loop then calls Advance, which steps those in the list and removes the ones
 * that are over. Errors and inactive owners end a routine through the same IsOver flag that
 * Dispose sets.
 */
using System.Collections;

namespace Duskwall.Engine.Loop;

/// <summary>Iterators that run across frames. Yield null to wait a frame, or another iterator to run it to its end.</summary>
public static class Routines
{
    private static readonly EngineLocal<List<Routine>> Running = new(() => []);

    /// <summary>Runs up to the first yield at once. The routine ends early when disposed or when its owner becomes inactive.</summary>
    public static IDisposable Start(IEnumerator steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        Running.Value.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void Advance()
    {
        var running = Running.Value;
        // Count is read anew each time because a step may start routines, which join the end of
        // the list. Removal waits until the loop is done.
        for (var i = 0; i < running.Count; i++)
        {
            running[i].Step();
        }

        running.RemoveAll(routine => routine.IsOver);
    }

    private sealed class Routine(IEnumerator steps, Component? owner) : IDisposable
    {
        private readonly Stack<IEnumerator> stack = new([steps]);
        private int lastFrame = -1;

        public bool IsOver { get; private set; }

        public void Dispose() => IsOver = true;

        public void Step()
        {
            IsOver |= owner is { IsDestroyed: true } or { SceneObject.ActiveInHierarchy: false };
            // A routine started in frame 10 has already stepped when Advance reaches it in that
            // frame, so its next step is in frame 11.
            if (lastFrame == Time.FrameCount)
            {
                return;
            }

            lastFrame = Time.FrameCount;
            try
            {
                RunToNextWait();
            }
            catch (Exception exception)
            {
                IsOver = true;
                EngineLog.Exception(exception);
            }
        }

        private void RunToNextWait()
        {
            while (!IsOver)
            {
                var top = stack.Peek();
                if (!top.MoveNext())
                {
                    // The iterator below resumes in the same frame, as the loop goes on without a
                    // wait.
                    stack.Pop();
                    IsOver |= stack.Count == 0;
                }
                else if (top.Current is IEnumerator nested)
                {
                    stack.Push(nested);
                }
                else
                {
                    return;
                }
            }
        }
    }
}
