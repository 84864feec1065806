/*
 * Exposes worker usage; the total is a plain number, so a change to it notifies nobody.
 */
namespace Game.Features.Workers;

public interface IWorkerCollectionModel
{
    IReadOnlyReactiveProperty<int> BusyWorkersCount { get; }
    IReadOnlyReactiveProperty<bool> IsUsingAllWorkers { get; }
    int TotalWorkers { get; }
}
