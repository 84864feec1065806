/*
 * Holds the title, colour buttons and stat labels of a production section, and finds the label for
 * a stat.
 */
using Game.Features.Stats;
using Packages.GUIFramework.Runtime;

namespace Game.Features.FacilityPanel;

public sealed class FacilityProductionComponentView : Component
{
    public required Label TitleText { get; init; }

    /// <summary>In the order of <see cref="ColorType"/>.</summary>
    public IReadOnlyList<ReactiveButton> TurretTypeButtons { get; init; } = [];

    public required IReadOnlyList<ProductionSetting> StatSettings { get; init; }

    public IEnumerable<GlobalStatType> StatTypes => StatSettings.Select(setting => setting.StatType);

    /// <summary>
    /// The type must be among StatSettings, or First throws. If a type is listed twice, only its
    /// first label is written.
    /// </summary>
    public void SetProduction(GlobalStatType statType, string text) =>
        StatSettings.First(setting => setting.StatType == statType).Text.Text = text;

    public sealed record ProductionSetting(GlobalStatType StatType, Label Text);
}
