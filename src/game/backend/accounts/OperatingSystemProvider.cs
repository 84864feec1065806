namespace Packages.Vessik;

public interface IOperatingSystemProvider
{
    string GetOperatingSystem();
}

public sealed class OperatingSystemProvider : IOperatingSystemProvider
{
    /// <summary>Sent by name. Nested, so that it does not hide the framework's type.</summary>
    private enum OperatingSystem
    {
        editor = 0,
        android = 1,
        ios = 2,
    }

    public string GetOperatingSystem() => Application.Platform switch
    {
        RuntimePlatform.Android => nameof(OperatingSystem.android),
        RuntimePlatform.IPhone => nameof(OperatingSystem.ios),
        _ => nameof(OperatingSystem.editor),
    };
}
