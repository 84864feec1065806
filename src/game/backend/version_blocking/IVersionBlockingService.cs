namespace Packages.VersionBlocking;

public enum VersionBlockingType
{
    None = 0,
    Soft = 10,
    Hard = 20,
}

/// <summary>Whether the backend wants this version of the game updated.</summary>
public interface IVersionBlockingService
{
    IReadOnlyReactiveProperty<VersionBlockingType> VersionBlockingType { get; }
}
