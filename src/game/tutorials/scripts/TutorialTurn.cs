using SavegameFramework;

namespace Game.Features.Tutorial;

/// <summary>
/// Lets one tutorial play at a time. A tutorial only counts as running a frame after its trigger has fired, which is too late to
/// stop a second trigger in the same notification.
/// </summary>
public sealed class TutorialTurn(ISavegameScheduler savegameScheduler)
{
    private readonly ReactiveProperty<bool> _isFree = new(true);

    public IReadOnlyReactiveProperty<bool> IsFree => _isFree;

    /// <summary>Also stops saving, so that no savegame holds half a tutorial.</summary>
    public bool TryTake()
    {
        if (!_isFree.Value)
        {
            return false;
        }

        savegameScheduler.Suspend();
        _isFree.Value = false;
        return true;
    }

    /// <summary>Stores the finished tutorial as completed before the next one can stop the saving again.</summary>
    public void End()
    {
        savegameScheduler.SaveAll();
        _isFree.Value = true;
    }
}
