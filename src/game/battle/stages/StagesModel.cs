/*
 * Maps the running wave level to a day, a wave within that day and the day's length. The static
 * functions hold the arithmetic and can be called without a model, as WavesHelper does. The model
 * applies them to IWavesModel.WaveLevel and publishes the results as properties that last until
 * the disposer ends them. Levels 0 to 3 form day 0, levels 4 to 8 day 1, and from level 9 on each
 * day has ten waves.
 */
using Game.Features.Waves;

namespace Game.Features.Stages;

public interface IStagesModel
{
    /// <summary>The day, counted from 0.</summary>
    IReadOnlyReactiveProperty<int> Stage { get; }

    /// <summary>The wave within the day, counted from 0.</summary>
    IReadOnlyReactiveProperty<int> WaveInStage { get; }

    IReadOnlyReactiveProperty<int> WavesPerStage { get; }

    IReadOnlyReactiveProperty<(int WaveInStage, int WavesPerStage)> StageProgress { get; }
}

/// <summary>Groups the waves into days. It only presents the wave level and changes nothing in the battle.</summary>
public sealed class StagesModel : IStagesModel
{
    public const int WavesPerIntroStage = 4;
    public const int WavesPerTutorialStage = 5;
    public const int WavesPerFullStage = 10;

    /// <summary>
    /// The two short days take 4 + 5 waves, so full days begin at level 9.
    /// </summary>
    private const int FirstFullStageLevel = WavesPerIntroStage + WavesPerTutorialStage;

    public StagesModel(IWavesModel wavesModel, IDisposer disposer)
    {
        Stage = Derive(GetStage);
        WaveInStage = Derive(GetWaveInStage);
        WavesPerStage = Derive(GetStageLength);
        // Both numbers come from one level, so a subscriber never sees a new wave beside the old
        // day's length.
        StageProgress = Derive(level => (GetWaveInStage(level), GetStageLength(level)));

        IReadOnlyReactiveProperty<T> Derive<T>(Func<int, T> fromLevel) =>
            wavesModel.WaveLevel.Select(fromLevel).ToReadOnlyReactiveProperty().AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<int> Stage { get; }

    public IReadOnlyReactiveProperty<int> WaveInStage { get; }

    public IReadOnlyReactiveProperty<int> WavesPerStage { get; }

    public IReadOnlyReactiveProperty<(int WaveInStage, int WavesPerStage)> StageProgress { get; }

    public static int GetStageLength(int level) => level switch
    {
        < WavesPerIntroStage => WavesPerIntroStage,
        < FirstFullStageLevel => WavesPerTutorialStage,
        _ => WavesPerFullStage,
    };

    /// <summary>
    /// Level 23 is 14 levels into the full days: 14 / 10 + 2 gives day 3, and GetWaveInStage gives
    /// 14 % 10, wave 4.
    /// </summary>
    public static int GetStage(int level) => level switch
    {
        < WavesPerIntroStage => 0,
        < FirstFullStageLevel => 1,
        _ => (level - FirstFullStageLevel) / WavesPerFullStage + 2,
    };

    public static int GetWaveInStage(int level) => level switch
    {
        < WavesPerIntroStage => level,
        < FirstFullStageLevel => level - WavesPerIntroStage,
        _ => (level - FirstFullStageLevel) % WavesPerFullStage,
    };
}
