/*
 * Selects how Stat combines modifiers: Flat and the Add kinds sum, the Multiply kinds compound,
 * and the Efficiency kinds divide.
 */
namespace Packages.StatsFramework;

public enum StatModType
{
    Flat = 0,
    PercentAdd = 1,
    PercentMultiply = 2,
    EfficiencyAdd = 3,
    EfficiencyMultiply = 4,
}
