/*
 * Lets a tester read and set the wave level, and log the settings of the current one.
 */
using Game.Features.Waves;

namespace Game.DevTools;

[ColorCategory("Waves", CategoryColors.Pink)]
public sealed class WavesCheatContainer(IWavesDataProvider data, IDisposer disposer, IWavesModifier modifier, IWavesModel waves)
    : AbstractCheatContainer(disposer)
{
    [Sort(10)]
    public string WaveLevel
    {
        get => NumberText.Of(waves.WaveLevel.Value);
        // The text is converted to a whole number, then checked against 0 to LastWaveId, before
        // the modifier gets it.
        set => modifier.SetLevel(CheatValue.InRange(nameof(WaveLevel), CheatValue.WholeNumber(nameof(WaveLevel), value), 0, data.LastWaveId));
    }

    [Sort(11)]
    public void LogWaveData() => EngineLog.Log($"{data.GetWaveSettings(waves.WaveLevel.Value)}");
}
