/*
 * Picks the store id and the store link by the running platform. OpenPlatformStore builds the link
 * and hands it to the system, and Open is the same action under the cloud save interface.
 */
namespace Utility;

public interface IAppStoreHelper
{
    string AppStoreId { get; }

    void OpenPlatformStore();
}

public interface ICloudSaveOpenExternalStoreService
{
    void Open();
}

/// <summary>A desktop has no store: it goes by the Android id and opens the download page.</summary>
public sealed class AppStoreHelper(AppStoreConfig config, string bundleIdentifier) : IAppStoreHelper, ICloudSaveOpenExternalStoreService
{
    public string AppStoreId => Application.Platform switch
    {
        RuntimePlatform.IPhone => config.AppleStoreId,
        RuntimePlatform.Editor => "Template - Editor",
        _ => config.AndroidStoreId,
    };

    public void OpenPlatformStore()
    {
        // Android is addressed by the bundle identifier, not by the configured Android id. A
        // platform without an arm, such as the editor, gets null, and then nothing is opened.
        var url = Application.Platform switch
        {
            RuntimePlatform.Android => "market://details?id=" + bundleIdentifier,
            RuntimePlatform.IPhone => $"itms-apps://{config.AppleStoreHost}/app/id{config.AppleStoreId}",
            RuntimePlatform.Desktop => config.DownloadPageUrl,
            _ => null,
        };
        if (url is not null)
        {
            Application.OpenUrl(url);
        }
    }

    public void Open() => OpenPlatformStore();
}
