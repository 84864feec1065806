/*
 * Collects the outcomes of many promises in one array and resolves with it when the last one
 * arrives, or sooner if a flag matches. Run sizes the array and subscribes to the inputs; each
 * callback fills its slot and checks for completion. The count is not reset, so an instance serves
 * a single Run.
 */
namespace Packages.Promises;

/// <summary>The engine of one combinator call: records outcomes by input position until all are in, or one of a chosen kind is.</summary>
internal sealed class AllSettledPromise<T, TReason>(bool resolveImmediate, bool rejectImmediate)
{
    private IPromiseOutcome<T, TReason>[] _outcomes = [];
    private int _settledOutcomes;

    private bool IsDone => _settledOutcomes == _outcomes.Length;

    public IPromise<IReadOnlyCollection<IPromiseOutcome<T, TReason>>> Run(IEnumerable<IPromise<IPromiseOutcome<T, TReason>>> promises) =>
        Create.New<IReadOnlyCollection<IPromiseOutcome<T, TReason>>>(resolver =>
        {
            var inputs = promises.ToList();
            _outcomes = new IPromiseOutcome<T, TReason>[inputs.Count];
            // Nothing has been counted yet, so this holds just for an empty input, which no
            // callback would ever complete.
            if (IsDone)
                resolver.Resolve(_outcomes);

            for (var index = 0; index < inputs.Count; index++)
                Setup(inputs[index], resolver, index);
        });

    /// <summary>
    /// The index comes in as a parameter so that each callback keeps its own; a captured for
    /// variable would be shared.
    /// </summary>
    private void Setup(IPromise<IPromiseOutcome<T, TReason>> promise, IResolver<IPromiseOutcome<T, TReason>[]> resolver, int index) =>
        promise.Then(outcome =>
        {
            _outcomes[index] = outcome;
            _settledOutcomes++;
            // After an early completion the array has null slots for the inputs still pending.
            if (CompleteImmediate(outcome) || IsDone)
                resolver.Resolve(_outcomes);
        });

    private bool CompleteImmediate(IPromiseOutcome<T, TReason> outcome) => outcome.Get(out _, out _) ? resolveImmediate : rejectImmediate;
}
