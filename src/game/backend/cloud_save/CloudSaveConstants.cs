/*
 * Holds the cloud save's package id and log prefix, and wraps the savegame logger so that its
 * lines start with that prefix.
 */
using SavegameFramework;

namespace Game.Features.CloudSave;

public static class CloudSaveConstants
{
    public const string PackageId = "vor.uriduvozazod.cloudsave";
    public const string LogPrefix = "[CloudSave]";
}

/// <summary>Marks the cloud save's lines in the savegame log.</summary>
internal readonly struct CloudSaveLog(ISavegameLogger logger)
{
    /// <summary>
    /// The text is passed as an argument, not as part of the format, so braces in it are not read
    /// as placeholders.
    /// </summary>
    private const string Format = CloudSaveConstants.LogPrefix + " {0}";

    public void Info(string text) => logger.Info(Format, text);

    public void Warning(string text) => logger.Warning(Format, text);

    public void Error(string text, Exception exception) => logger.Error(Format, exception, text);

    public void ErrorAgain(string text) => logger.ErrorAgain($"{CloudSaveConstants.LogPrefix} {text}");

    public void Recovered(string text) => logger.Recovered($"{CloudSaveConstants.LogPrefix} {text}");
}
