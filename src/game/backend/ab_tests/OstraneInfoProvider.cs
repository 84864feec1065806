namespace Packages.Ostrane;

public interface IOstraneInfoProvider
{
    IReadOnlyReactiveProperty<IOptional<string>> CurrentPlayFabId { get; }

    /// <summary>Has no value until the player has signed in.</summary>
    IReadOnlyReactiveProperty<int> CurrentSessionCount { get; }

    string ClientVersion { get; }
    string GameId { get; }
}

public interface ICheatOstraneInfoProvider
{
    /// <summary>Takes effect at the next start; an empty id switches the override off.</summary>
    void OverridePlayFabId(string id);

    string? TryOverridePlayFabId(string? playerId);
}

