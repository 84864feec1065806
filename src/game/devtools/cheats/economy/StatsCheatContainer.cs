/*
 * Writes the current stat values to the debug log, either as the global and component stats hold
 * them or as the bottleneck calculation yields them. Both buttons only read values, build an array
 * of lines and leave the output to Report.
 */
using System.ComponentModel;
using Game.Features.Stats;

namespace Game.DevTools;

[Category("Stats")]
public sealed class StatsCheatContainer(
    IGlobalStatCollection globalStats,
    IComponentStatCollection componentStats,
    IBottleneckedStatValueProvider bottlenecked,
    IDisposer disposer,
    ILogger logger) : AbstractCheatContainer(disposer)
{
    /// <summary>
    /// Walks the enum values, so a newly added stat type is listed without a change here. A
    /// component type can have several stats, whose values share one line, split by commas.
    /// </summary>
    [Sort(0)]
    public void LogCurrentStatValues() => Report(
    [
        "Current global stat values:",
        .. Enum.GetValues<GlobalStatType>().Select(type => $"{type}: {globalStats.GetGlobalStat(type).CurrentValue.Value}"),
        "",
        "Current component stat values:",
        .. Enum.GetValues<ComponentStatType>().Select(type =>
            $"{type}: {string.Join(", ", componentStats.GetAllComponentStatType(type).Select(stat => stat.CurrentValue.Value))}"),
    ]);

    [Sort(1)]
    public void LogBottleneckedStatValues() => Report(
    [
        "Bottlenecked stat values:",
        $"Actual energy production: {bottlenecked.ActualEnergyProduction.Value}",
        $"Actual ammunition production: {bottlenecked.ActualAmmunitionProduction.Value}",
        $"Actual turret damage per second: {bottlenecked.ActualTurretDamagePerSecond.Value}",
        .. bottlenecked.TurretValues.SelectMany(turret => new[]
        {
            $"Turret {turret.TurretId}:",
            $" - Shots per second: {turret.Values.ShotsPerSecond.Value}",
            $" - Damage per shot: {turret.Values.DamagePerShot.Value}",
        }),
    ]);

    /// <summary>
    /// Joins the lines into a single log entry, which keeps a report in one piece.
    /// </summary>
    private void Report(string[] lines) => logger.Log(LogLevel.Debug, string.Join('\n', lines));
}
