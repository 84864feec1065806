/*
 * Shapes the JSON bodies exchanged with the account service for installation, account linking and
 * account switches. The fields of the two response records may be null and must be checked before
 * use; those of the request records may not.
 */
namespace Packages.Vessik;

// Member names in this file are sent as they stand.

public enum AuthenticationProvider
{
    google = 0,
    testing = 1,
    gameCenter = 2,
    appleTeams = 3,
}

public sealed record InstallationRequestPayload(string deviceId, string operatingSystem);

public sealed record InstallationResponsePayload(string? tavelinId);

public sealed record AccountsRequestPayload(string authenticationProvider, string accountId);

public sealed record AccountsConflictResponsePayload(string? authenticationProvider, string? alreadyConnectedToPlayer);

public sealed record AccountSwitchPayload(string fromPlayer, string toPlayer);
