/*
 * Formats the build's version, platform, backend and number together with the player's id. The
 * texts are computed on each read, so a new id or spender flag shows at the next one.
 */
using System.Globalization;
using Packages.BuildInfo;
using Packages.Vessik;
using Services.Prefs;

namespace Services.ClientVersions;

public interface IClientVersionService
{
    string Version { get; }

    string Build { get; }

    /// <summary>What the player reads out to support, such as "1.4.2ar (312) playerId S".</summary>
    string CompleteInfoFormatted { get; }
}

public sealed class ClientVersionService(IBuildInfoProvider build, IPlayerPrefs prefs, ITavelinIdStorage playerId) : IClientVersionService
{
    public string Version => build.Version;
    public string Build => build.BuildNumber.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// Version 2.0.1 on iOS against the development backend, build 57, gives "2.0.1id (57)".
    /// </summary>
    public string ClientInfo => $"{Version}{PlatformToken}{(build.IsReleaseBackend ? "r" : "d")} ({Build})";
    public string CompleteInfoFormatted => $"{ClientInfo} {playerId.Get()} {(prefs.IsSpender.Value ? "S" : "")}";

    private string PlatformToken => build.IsIos ? "i" : build.IsAndroid ? "a" : "z";
}
