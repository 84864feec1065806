using static Duskwall.Tools.Balance.Tuning;

namespace Duskwall.Tools.Balance;

/// <summary>The outputs and prices of one kind of facility.</summary>
/// <param name="FirstOutput">Energy, ammunition or damage per second at level 1.</param>
/// <param name="ModuleStep">What each module multiplies the output by.</param>
internal sealed record Chain(double FirstOutput, double ModuleStep)
{
    private const int IntroductionLevel = 9;

    // Prices and waves take a module's gain gradually, so that the levels after a module come quickly and those before the next slowly.
    private readonly Curve _gradualMultiplier = new(
    [
        (IntroductionLevel, 1),
        .. LevelCaps.Select((cap, modules) => ((double)cap, Math.Pow(ModuleStep, Math.Min(modules + 0.5, MaxModules)))),
    ]);

    public static int MaxModules => LevelCaps.Length - 1;

    // The introduction tells of turrets that are weaker than the factory, and a factory weaker than its energy.
    public static Chain Turret { get; } = new(12, ModuleMultiplier);

    public static Chain Factory { get; } = EndingLevelWithTurrets(14, facilities: 1);

    private static Chain FirstEnergy { get; } = EndingLevelWithTurrets(17, Enumerable.Range(1, Areas.Length + 1).Sum(EnergyStrength));

    public static Chain Energy(int id) => new(FirstEnergy.FirstOutput * EnergyStrength(id), FirstEnergy.ModuleStep);

    public double Output(double level) => FirstOutput * Math.Pow(level, OutputExponent) * Math.Pow(OutputGrowth, level - 1);

    public double Multiplier(int modules) => Math.Pow(ModuleStep, modules);

    /// <summary>The output with the modules that go with that level.</summary>
    public double TypicalOutput(double level) => Output(level) * _gradualMultiplier.At(level);

    public double LevelPrice(int level) => level == 1 ? 0 : TypicalOutput(level) * PriceInSeconds.At(level);

    public double ModulePrice(int module) => module == 0 ? 0 : LevelPrice(LevelCaps[module - 1]) * ModulePriceInLevels;

    public double ExpansionPrice(int level) => LevelPrice(level) * ExpansionPriceInLevels;

    private static double EnergyStrength(int id) => Math.Pow(EnergyFacilityStep, id - 1);

    private static Chain EndingLevelWithTurrets(double firstOutput, double facilities)
    {
        var shortfall = Turret.FirstOutput * (Turrets.Length + 1) / (firstOutput * facilities);
        return new Chain(firstOutput, ModuleMultiplier * Math.Pow(shortfall, 1.0 / MaxModules));
    }
}
