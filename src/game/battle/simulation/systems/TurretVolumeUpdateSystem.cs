namespace Game.GameLoops.Core;

/// <summary>Turrets have no volume to adjust, so this pass is empty and the engine does not run it.</summary>
public sealed class TurretVolumeUpdateSystem(GameWorld world) : BaseSystem(world);
