namespace Game.Features.Expansions;

public static class ExpansionUnlockModelExtensions
{
    /// <summary>The track's current step at once, then the new one after each claim.</summary>
    public static IObservable<int> ObserveCurrentExpansion(this IExpansionUnlockModel track) =>
        track.OnCurrentExpansionLevelChanged.StartWithCurrent(() => track.CurrentExpansion);
}
