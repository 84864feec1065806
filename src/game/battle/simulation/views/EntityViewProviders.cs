/*
 * Lets the simulation follow the turrets and wall effects that are currently enabled. Views look
 * up their provider through Instance in OnEnable, register with it, and unregister from that same
 * provider in OnDisable; readers see only the read-only collection.
 */
namespace Game.GameLoops.Core;

public interface ITurretEntityViewProvider
{
    /// <summary>The turrets that are shown in the level.</summary>
    IReadOnlyReactiveCollection<ITurretEntityView> TurretEntityViews { get; }
}

public interface IWallHitEffectEntityViewProvider
{
    IReadOnlyReactiveCollection<IWallHitEffectEntityView> WallHitEffectEntityViews { get; }
}

/// <summary>A component of which the level has one, and which views find without being handed it.</summary>
public abstract class EntityViewProvider<TSelf> : Component
    where TSelf : EntityViewProvider<TSelf>
{
    /// <summary>
    /// A static field of a generic class exists once per type argument, so the turret and the wall
    /// effect provider are remembered separately.
    /// </summary>
    private static readonly EngineLocal<TSelf?> Remembered = new(() => null);

    /// <summary>Null when no loaded scene has one.</summary>
    public static TSelf? Instance => Remembered.Value is { IsDestroyed: false } provider
        ? provider
        : Remembered.Value = SceneManager.FindAll<TSelf>(includeInactive: true).Find(found => !found.IsDestroyed);
}

public sealed class TurretEntityViewProvider : EntityViewProvider<TurretEntityViewProvider>, ITurretEntityViewProvider
{
    /// <summary>
    /// Filled in the order in which turrets are enabled, so a turret's index here need not equal
    /// its Id.
    /// </summary>
    private readonly ReactiveCollection<ITurretEntityView> _views = [];

    public IReadOnlyReactiveCollection<ITurretEntityView> TurretEntityViews => _views;

    public void RegisterTurret(ITurretEntityView view) => _views.Add(view);

    public void UnregisterTurret(ITurretEntityView view) => _views.Remove(view);
}

public sealed class WallHitEffectEntityViewProvider : EntityViewProvider<WallHitEffectEntityViewProvider>, IWallHitEffectEntityViewProvider
{
    /// <summary>
    /// Holds an effect only between its OnEnable and OnDisable.
    /// </summary>
    private readonly ReactiveCollection<IWallHitEffectEntityView> _views = [];

    public IReadOnlyReactiveCollection<IWallHitEffectEntityView> WallHitEffectEntityViews => _views;

    public void RegisterEffect(IWallHitEffectEntityView view) => _views.Add(view);

    public void UnregisterEffect(IWallHitEffectEntityView view) => _views.Remove(view);
}
