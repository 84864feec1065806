using Game.Data;
using Game.Features.Stages;
using static Duskwall.Tools.Balance.Tuning;
using Wave = Game.Data.WaveConfigurationEntity.Param;

namespace Duskwall.Tools.Balance;

internal static class WaveTable
{
    private const double TimeLimit = 30;
    private const double BossEscortShare = 0.6;
    private const int FirstOrdinaryWave = 4;
    private const int ElementLessonWave = 8;

    /// <summary>The shares of heavy and of fast zombies, taken in turn: a plain horde, a rush, a slow wall, a bit of each.</summary>
    private static readonly (double Heavy, double Fast)[] Mixes = [(0.05, 0.1), (0.05, 0.35), (0.25, 0.05), (0.15, 0.2)];

    public static TableFile Build() => TableFile.Of(new WaveConfigurationEntity(), Enumerable.Range(0, LastWave + 1).Select(Row));

    // The introduction counts three times fifteen kills before its boss, and its turret is green: no zombie of its waves is.
    private static Wave Row(int wave) => wave switch
    {
        0 => new(wave, 190, 15, 0, 0, 0, TimeLimit, 1, 0, 1),
        1 => new(wave, 270, 15, 0, 0, 0, TimeLimit, 1, 0, 1),
        2 => new(wave, 600, 15, 0, 0, 0, TimeLimit, 1, 0, 1),
        3 => new(wave, 1600, 14, 0, 0, 1, TimeLimit, 1, 0, 1),

        // Few enemies and all red, so that a single turret switched to red wins the rematch.
        ElementLessonWave => new(wave, HitPoints(wave), 11, 0, 0, 1, TimeLimit, 1, 0, 0),
        _ => Ordinary(wave),
    };

    private static Wave Ordinary(int wave)
    {
        var size = HordeSize.At(wave) * (IsBoss(wave) ? BossEscortShare : 1);
        var mix = Mixes[(wave - FirstOrdinaryWave) % Mixes.Length];
        var (heavy, fast) = ((int)(size * mix.Heavy), (int)(size * mix.Fast));
        var (red, green, blue) = Colors(wave);
        return new(wave, HitPoints(wave), (int)size - heavy - fast, heavy, fast, IsBoss(wave) ? 1 : 0, TimeLimit, red, green, blue);
    }

    private static bool IsBoss(int wave) => StagesModel.GetStage(wave + 1) > StagesModel.GetStage(wave);

    private static double HitPoints(int wave) =>
        Chain.Factory.TypicalOutput(LevelForWave.At(wave)) * WaveSeconds * Strength(wave);

    private static double Strength(int wave) => wave == LastWave ? LastWaveStrength : IsBoss(wave) ? BossStrength : 1;

    /// <summary>Once elements can be switched, each day belongs to one of them, and more so as its boss draws near.</summary>
    private static (int Red, int Green, int Blue) Colors(int wave)
    {
        if (wave < ElementLessonWave || wave == LastWave)
        {
            return (1, 1, 1);
        }

        var lead = IsBoss(wave) ? 10 : 3 + StagesModel.GetWaveInStage(wave) / 3;
        return (StagesModel.GetStage(wave) % 3) switch
        {
            0 => (1, lead, 1),
            1 => (lead, 1, 1),
            _ => (1, 1, lead),
        };
    }
}
