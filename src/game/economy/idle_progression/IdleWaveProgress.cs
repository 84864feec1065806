namespace Game.Features.IdleProgression;

/// <summary>What the base achieved while the player was away.</summary>
/// <param name="NumWavesProgressed">-1 when the wave it started on was a boss wave and was lost.</param>
/// <param name="NumCompletionsOfLastWave">How often the wave it ended on was repeated.</param>
public readonly record struct IdleWaveProgress(int NumWavesProgressed, int NumCompletionsOfLastWave, bool HasFailedBossWave, double TotalHp)
{
    public override string ToString() =>
        $"IdleWaveProgress{{NumWavesProgressed={NumWavesProgressed},NumCompletionsOfLastWave={NumCompletionsOfLastWave}," +
        $"HasFailedBossWave={HasFailedBossWave},TotalHp={TotalHp}}}";
}
