/*
 * Builds DurationModel timers over a given persistence or over a fresh in-memory one; the
 * in-memory overloads end in the same Create as the stored ones.
 */
namespace Game.Features.Durations;

public interface IDurationFactory
{
    IDurationModel Create(IDurationPersistence persistence);
    IDurationModel CreateInMemory(DateTime startsAt, DateTime endsAt);
    IDurationModel CreateInMemory();
}

public sealed class DurationFactory(DurationModel.Factory modelFactory, InMemoryDurationPersistence.Factory inMemoryFactory)
    : IDurationFactory
{
    public IDurationModel Create(IDurationPersistence persistence) => modelFactory.Create(persistence);

    public IDurationModel CreateInMemory(DateTime startsAt, DateTime endsAt) => Create(inMemoryFactory.Create(startsAt, endsAt));

    /// <summary>
    /// Both instants at the minimum are what DurationModel reads as reset, so this timer starts out
    /// idle.
    /// </summary>
    public IDurationModel CreateInMemory() => CreateInMemory(DateTime.MinValue, DateTime.MinValue);
}
