namespace Game.GameLoops.Core;

/// <summary>One landed bullet, whether it killed or not.</summary>
/// <param name="Killed">This bullet's shot took the zombie's last hit points.</param>
/// <param name="Hp">The zombie's full hit points.</param>
/// <param name="Damage">The damage dealt, at most what the zombie had left.</param>
/// <param name="TurretIndex">The number of the turret that fired.</param>
/// <param name="TurretType">That turret's element when the bullet landed.</param>
/// <param name="WaveLevel">The wave that was running when the bullet landed.</param>
public readonly record struct ZombieDeathEvent(bool Killed, float Hp, float Damage, int TurretIndex, ColorType TurretType, int WaveLevel);
