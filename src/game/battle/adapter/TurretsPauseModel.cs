/*
 * Keeps one reactive pause flag, false at the start, behind separate interfaces for reading and
 * setting. Calls are not counted: one SetPause(false) undoes several SetPause(true).
 */
namespace Game.GameLoops.Core;

public interface ITurretsPauseProvider
{
    IReadOnlyReactiveProperty<bool> IsPaused { get; }
}

public interface ITurretsPauseModifier
{
    void SetPause(bool isPaused);
}

/// <summary>Holds the turrets' fire while the zombies walk on.</summary>
public sealed class TurretsPauseModel : ITurretsPauseProvider, ITurretsPauseModifier
{
    private readonly ReactiveProperty<bool> _isPaused = new(false);

    public IReadOnlyReactiveProperty<bool> IsPaused => _isPaused;

    public void SetPause(bool isPaused) => _isPaused.Value = isPaused;
}
