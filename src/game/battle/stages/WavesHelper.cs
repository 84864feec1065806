/*
 * Turns a wave level into its day and wave label, adding 1 to both because StagesModel counts from
 * 0: level 4 reads "2-1" in the short form.
 */
using Game.Features.Localization;

namespace Game.Features.Stages;

public static class WavesHelper
{
    /// <summary>"Day 3 - 1" in the long form, "3-1" in the short.</summary>
    public static string LevelToText(int level, bool longForm)
    {
        var day = StagesModel.GetStage(level) + 1;
        var wave = StagesModel.GetWaveInStage(level) + 1;
        return longForm ? LocalizationService.GetTerm("WaveDayAndNumber", day, wave) : $"{day}-{wave}";
    }
}
