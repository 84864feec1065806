/*
 * Takes a snapshot of a running base and prints it as one row of a console table. Header and
 * ToString repeat the same column widths, so a change to one needs the same change in the other.
 */
using Duskwall.Tests;
using Game.Features.Facilities;

namespace Duskwall.Tools.Balance;

/// <summary>How far a game has come at some time, in minutes or days.</summary>
internal sealed record Progress(double Time, int Wave, double Damage, int FactoryLevel, int Turrets, int Areas, int Modules)
{
    /// <summary>
    /// Single throws unless the base has exactly one bullet factory. The modules are added up over
    /// all facilities.
    /// </summary>
    public static Progress Of(PlayerBase @base, double time) => new(
        time,
        @base.Wave,
        @base.DamagePerSecond,
        @base.Facilities.Single(facility => facility.FacilityId == FacilityId.BulletFactory).UpgradableModel.Level.Value,
        @base.TurretTrack.CurrentExpansion,
        @base.AreaTrack.CurrentExpansion,
        @base.Facilities.Sum(facility => facility.ModulesModel.Level.Value));

    public static string Header(string timeUnit) =>
        $"{timeUnit,7}{"wave",6}{"damage/s",11}{"factory",9}{"turrets",9}{"areas",7}{"modules",9}";

    public override string ToString() => $"{Time,7:0.#}{Wave,6}{Damage,11:G3}{FactoryLevel,9}{Turrets,9}{Areas,7}{Modules,9}";
}
