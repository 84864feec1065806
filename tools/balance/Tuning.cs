namespace Duskwall.Tools.Balance;

/// <summary>The figures that the long tables are made from. docs/content.md says what each does to the game.</summary>
internal static class Tuning
{
    /// <summary>A facility's output is its first level's, times level ^ this: the first levels make a big difference.</summary>
    public const double OutputExponent = 0.7;

    /// <summary>On top of that, every level multiplies the output by this.</summary>
    public const double OutputGrowth = 1.08;

    /// <summary>What a module does for a turret. The other chains' multipliers follow, so that all three end level.</summary>
    public const double ModuleMultiplier = 2;

    /// <summary>Each energy facility is this much stronger, and dearer, than the one before.</summary>
    public const double EnergyFacilityStep = 1.5;

    /// <summary>A module costs as much as this many of the last level before it.</summary>
    public const double ModulePriceInLevels = 1.5;

    /// <summary>An expansion costs as much as this many levels of the base that is ready for it.</summary>
    public const double ExpansionPriceInLevels = 2;

    /// <summary>A wave has as many hit points as the base it is meant for deals in this time, elements aside.</summary>
    public const double WaveSeconds = 30;

    /// <summary>A boss wave has this many times the hit points of an ordinary one.</summary>
    public const double BossStrength = 1.4;

    /// <summary>The last wave follows the last boss and repeats for ever.</summary>
    public const int LastWave = 309;

    /// <summary>By level: its price in seconds of the facility's own output. This curve sets the pace of the whole game.</summary>
    public static readonly Curve PriceInSeconds = new((2, 0.8), (9, 1.3), (15, 10), (25, 24), (40, 45), (70, 220), (125, 900));

    /// <summary>By wave: the level of the base that it is meant for.</summary>
    public static readonly Curve LevelForWave = new((4, 10), (8, 14), (18, 23), (58, 45), (158, 88), (LastWave, 120));

    /// <summary>By wave: the number of zombies.</summary>
    public static readonly Curve HordeSize = new((4, 24), (18, 44), (58, 80), (158, 150), (LastWave, 230));

    /// <summary>By the number of modules.</summary>
    public static readonly int[] LevelCaps = [15, 30, 50, 75, 100, 125];

    /// <inheritdoc cref="LevelCaps"/>
    public static readonly double[] ModuleSeconds = [0, 20, 60, 240, 1200, 5400];

    /// <summary>From the second turret on: the level of the base that is ready for it, and its building time.</summary>
    public static readonly (int Level, double Seconds)[] Turrets =
        [(21, 20), (32, 45), (41, 90), (52, 180), (63, 420), (73, 900), (83, 1800), (92, 3600), (100, 7200), (108, 10800)];

    /// <summary>The same from the second area on.</summary>
    public static readonly (int Level, double Seconds)[] Areas = [(24, 45), (48, 300), (72, 3600), (96, 10800)];
}
