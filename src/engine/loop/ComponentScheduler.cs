/*
 * Keeps an ordered list of components for each loop phase, so that a frame visits just those whose
 * type overrides the callback. Enlist queues a component for its start and for its phases;
 * StartPending runs the starts, and Run merges the newcomers, drops the disabled and makes the
 * calls. The Listed flags on a component record which phases hold it, and must change together
 * with the lists.
 */
using System.Reflection;

namespace Duskwall.Engine.Loop;

/// <summary>Calls each phase of the loop on the enabled components that override it, in execution order.</summary>
internal sealed class ComponentScheduler
{
    private static readonly Dictionary<Type, Callback> Overridden = [];

    private readonly Queue<Component> starting = [];

    public Phase FixedUpdate { get; } = new(Callback.FixedUpdate);
    public Phase Update { get; } = new(Callback.Update);
    public Phase LateUpdate { get; } = new(Callback.LateUpdate);
    public Phase Pause { get; } = new(Callback.Pause);

    public void Enlist(Component component, bool started)
    {
        if (!started)
        {
            starting.Enqueue(component);
        }

        // A component disabled and enabled again before the next prune is still listed, and
        // masking out its flags keeps it from being called twice.
        var missing = CallbacksOf(component.GetType()) & ~component.Listed;
        foreach (var phase in (ReadOnlySpan<Phase>)[FixedUpdate, Update, LateUpdate, Pause])
        {
            phase.Add(component, missing);
        }
    }

    public void StartPending()
    {
        while (starting.TryDequeue(out var component))
        {
            component.StartOnce();
        }

        // This phase runs on a pause change alone, so without pruning here its lists could hold
        // disabled components for long.
        Pause.Prune();
    }

    private static Callback CallbacksOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var callbacks))
        {
            Overridden[type] = callbacks = If("FixedUpdate", Callback.FixedUpdate) | If("Update", Callback.Update)
                | If("LateUpdate", Callback.LateUpdate) | If("OnApplicationPause", Callback.Pause, typeof(bool));
        }

        return callbacks;

        // GetMethod finds the most derived version; when that is still declared by Component,
        // nothing overrides it.
        Callback If(string method, Callback callback, params Type[] parameters) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType == typeof(Component)
                ? Callback.None
                : callback;
    }

    internal sealed class Phase(Callback callback)
    {
        private readonly List<Component> members = [];
        private readonly List<Component> joining = [];

        public void Add(Component component, Callback wanted)
        {
            if ((wanted & callback) != 0)
            {
                component.Listed |= callback;
                joining.Add(component);
            }
        }

        public void Run()
        {
            Prune();
            for (var i = 0; i < members.Count; i++)
            {
                // An earlier call in this loop may have stopped this component. Those enabled
                // meanwhile wait in joining, so the list does not shift under the index.
                if (members[i].IsRunning)
                {
                    members[i].Call(callback);
                }
            }
        }

        /// <summary>Takes in the components enabled since the last run and lets go of those disabled.</summary>
        public void Prune()
        {
            foreach (var component in joining)
            {
                var index = members.Count;
                // Steps back past higher orders only, so equals keep their order of joining: a 0
                // added to -1000, 0, 5 lands before the 5.
                while (index > 0 && members[index - 1].ExecutionOrder > component.ExecutionOrder)
                {
                    index--;
                }

                members.Insert(index, component);
            }

            joining.Clear();
            var kept = 0;
            // Closes the gaps in one pass: of A, B, C with B disabled, C moves to index 1, kept
            // ends at 2 and one entry is cut off.
            for (var i = 0; i < members.Count; i++)
            {
                if (!members[i].IsActiveAndEnabled)
                {
                    members[i].Listed &= ~callback;
                }
                else if (kept++ != i)
                {
                    members[kept - 1] = members[i];
                }
            }

            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
