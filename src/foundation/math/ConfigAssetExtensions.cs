namespace Utility;

public static class ConfigAssetExtensions
{
    /// <summary>Does nothing: a running game never writes its content.</summary>
    public static void CommitConfigAssetChanges(object asset)
    {
    }
}
