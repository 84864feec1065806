namespace Game.Features.SavegameSystem;

public interface ISavegameLifecycleProvider
{
    /// <summary>Fires for every brand-new savegame, just before it is built.</summary>
    IObservable<Unit> OnLocalSavegameCreated { get; }
}
