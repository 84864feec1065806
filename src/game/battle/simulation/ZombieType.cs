namespace Game.GameLoops.Core;

/// <summary>The enemy kinds, as indices into every per-kind array.</summary>
public static class ZombieType
{
    public const int Regular = 0;
    public const int Heavy = 1;
    public const int Fast = 2;
    public const int Boss = 3;
}
