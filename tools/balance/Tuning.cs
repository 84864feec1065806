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

    /// <summary>The last wave is meant for a finished base, and has this many times the hit points of an ordinary one.</summary>
    public const double LastWaveStrength = 2.4;

    /// <summary>The last wave follows the last boss and repeats for ever.</summary>
    public const int LastWave = 359;

    /// <summary>By level: its price in seconds of the facility's own output. This curve sets the pace of the whole game.</summary>
    public static readonly Curve PriceInSeconds = new((2, 0.7), (9, 1.2), (15, 10), (25, 24), (50, 58), (70, 280), (125, 1200));

    /// <summary>By wave: the level of the base that it is meant for.</summary>
    public static readonly Curve LevelForWave = new((4, 10), (8, 14), (18, 23), (78, 52), (128, 72), (198, 88), (LastWave, 119));

    /// <summary>By wave: the number of zombies.</summary>
    public static readonly Curve HordeSize = new((4, 40), (18, 76), (58, 150), (158, 260), (LastWave, 400));

    /// <summary>By the number of modules.</summary>
    public static readonly int[] LevelCaps = [15, 30, 50, 75, 100, 125];

    /// <inheritdoc cref="LevelCaps"/>
    public static readonly double[] ModuleSeconds = [0, 20, 60, 180, 480, 3600];

    /// <summary>The lone factory halts all growth while it waits for a module, so its modules fit into a short visit.</summary>
    public static readonly double[] FactoryModuleSeconds = [0, 20, 45, 120, 240, 420];

    /// <summary>From the second turret on: the level of the base that is ready for it, and its building time.</summary>
    public static readonly (int Level, double Seconds)[] Turrets =
        [(21, 20), (32, 45), (41, 90), (52, 180), (61, 300), (69, 420), (80, 900), (87, 1800), (94, 3600), (104, 7200)];

    /// <summary>The same from the second area on.</summary>
    public static readonly (int Level, double Seconds)[] Areas = [(24, 45), (48, 300), (66, 1800), (90, 7200)];
}
