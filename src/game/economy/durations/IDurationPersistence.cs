/*
 * Lets DurationModel load and store its instants without knowing where they are kept.
 */
namespace Game.Features.Durations;

public interface IDurationPersistence
{
    IReactiveProperty<DateTime> StartsAt { get; }
    IReactiveProperty<DateTime> EndsAt { get; }
}
