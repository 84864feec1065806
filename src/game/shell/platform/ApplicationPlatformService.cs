using Services.Prefs;

namespace Services.Platform;

/// <summary>Whose store and games service this build uses.</summary>
public interface IApplicationPlatformService
{
    bool IsAndroid { get; }

    bool IsIos { get; }
}

public interface IApplicationFrameRateService
{
    void LimitFrameRate(bool limit);
}

public sealed class ApplicationPlatformService : IApplicationPlatformService, IApplicationFrameRateService
{
    private const int BatterySavingFrameRate = 30;
    private const int UnknownScreenFrameRate = 60;

    public ApplicationPlatformService(IPlayerPrefs prefs) => LimitFrameRate(prefs.BatterySavingModeEnabled);

    /// <summary>Also on the desktop, whose local services stand in for Android's.</summary>
    public bool IsAndroid => !IsIos;

    public bool IsIos => Application.Platform == RuntimePlatform.IPhone;

    public void LimitFrameRate(bool limit) =>
        Time.TargetFrameRate = limit ? BatterySavingFrameRate : Screen.RefreshRate > 0 ? Screen.RefreshRate : UnknownScreenFrameRate;
}
