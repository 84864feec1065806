/*
 * Compares the engine's platform with two known values on each read; on Android, for example, both
 * flags are false.
 */
namespace Services.Platform;

public interface IRuntimePlatformService
{
    bool IsEditor { get; }

    bool IsIphone { get; }
}

public sealed class RuntimePlatformService : IRuntimePlatformService
{
    public bool IsEditor => Application.Platform == RuntimePlatform.Editor;
    public bool IsIphone => Application.Platform == RuntimePlatform.IPhone;
}
