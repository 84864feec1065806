/*
 * Answers questions about the running build from two sources: the engine's Application for
 * platform and debug state, and CurrentVersion for the identity. Version alone can be overridden,
 * by a cheat version kept in Preferences. The installer binds one instance under both interfaces.
 */
namespace Packages.BuildInfo;

public interface IBuildInfoProvider
{
    bool IsDebugBuild { get; }
    string Version { get; }
    int BuildNumber { get; }
    string BundleIdentifier { get; }
    BackendConfiguration BackendConfiguration { get; }
    bool IsDevelopmentBackend { get; }
    bool IsReleaseBackend { get; }
    RuntimePlatform Platform { get; }
    bool IsAndroid { get; }
    bool IsIos { get; }
    bool IsEditor { get; }
}

public interface ICheatBuildInfoUpdater
{
    /// <summary>A version that a debug build pretends to have; null or empty for its own.</summary>
    string? CheatVersion { get; set; }
}

public sealed class BuildInfoProvider : IBuildInfoProvider, ICheatBuildInfoUpdater
{
    private const string CheatVersionKey = "PersistentCheatVersion";

    public bool IsDebugBuild => Application.IsDebugBuild;
    /// <summary>
    /// Only null falls through to the build's own version, which is why the setter turns an empty
    /// string into null.
    /// </summary>
    public string Version => CheatVersion ?? CurrentVersion.Instance.Version;
    public int BuildNumber => CurrentVersion.Instance.BuildNumber;
    public string BundleIdentifier => CurrentVersion.Instance.BundleIdentifier;
    public BackendConfiguration BackendConfiguration => CurrentVersion.Instance.BackendConfiguration;
    public bool IsDevelopmentBackend => CurrentVersion.Instance.IsDevelopmentBackend;
    public bool IsReleaseBackend => CurrentVersion.Instance.IsProductionBackend;
    public RuntimePlatform Platform => Application.Platform;
    public bool IsAndroid => Platform == RuntimePlatform.Android;
    public bool IsIos => Platform == RuntimePlatform.IPhone;
    public bool IsEditor => Platform == RuntimePlatform.Editor;

    public string? CheatVersion
    {
        // The check sits on reading, not on writing: a value stored earlier has no effect unless
        // the build is a debug build.
        get => IsDebugBuild ? Preferences.GetString(CheatVersionKey, null) : null;
        set => Preferences.SetString(CheatVersionKey, string.IsNullOrEmpty(value) ? null : value);
    }
}

public sealed class BuildInfoInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<BuildInfoProvider>().AsSingle();
}
