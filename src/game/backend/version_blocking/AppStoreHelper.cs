namespace Packages.VersionBlocking.Ui;

public interface IAppStoreHelper
{
    void OpenPlatformStore();
}

/// <summary>Opens the store page under the configured store id rather than under the bundle id.</summary>
public sealed class AppStoreHelper(AppStoreConfig config) : IAppStoreHelper
{
    public void OpenPlatformStore() => new global::Utility.AppStoreHelper(config, config.AndroidStoreId).OpenPlatformStore();
}
