/*
 * Pairs each stat type with a label, so that a caller can write a stat's text knowing only its
 * type.
 */
using Game.Features.Stats;

namespace Game.Features.FacilityPanel;

public sealed class TurretsFacilityStatsComponentView : Component
{
    public required IReadOnlyList<StatSetting> StatSettings { get; init; }
    public required Label Dps { get; init; }
    public required Label TotalTurrets { get; init; }

    public IEnumerable<ComponentStatType> StatTypes => StatSettings.Select(setting => setting.StatType);

    /// <summary>
    /// Throws InvalidOperationException for a type without a setting; if two settings share a type,
    /// only the first is written.
    /// </summary>
    public void SetValue(ComponentStatType statType, string text) =>
        StatSettings.First(setting => setting.StatType == statType).Text.Text = text;

    public sealed record StatSetting(ComponentStatType StatType, Label Text);
}
