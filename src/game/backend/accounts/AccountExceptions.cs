/*
 * Gives the account services' failures their own types, so that a caller can tell them apart. They
 * share the base VessikException, which the conflict handling in VessikAccountsService catches.
 */
namespace Packages.Vessik;

public sealed class VessikNotInstalledException(string message) : VessikException(message);

public sealed class VessikNoResponseException(string message) : VessikException(message);

public sealed class VessikInvalidTavelinIdException(string message) : VessikException(message);

public sealed class VessikInvalidAuthenticationIdException(string message) : VessikException(message);

public sealed class VessikAccountConflictException(AccountsConflictResponsePayload conflict)
    : VessikException($"Account for [{conflict.authenticationProvider}] already linked to TavelinId [{conflict.alreadyConnectedToPlayer}]")
{
    /// <summary>
    /// The name is matched with case. A null or unknown name falls back to the enum's zero value,
    /// google.
    /// </summary>
    public AuthenticationProvider AuthProvider { get; } =
        Enum.GetValues<AuthenticationProvider>().FirstOrDefault(provider => provider.ToString() == conflict.authenticationProvider);

    public string? ExistingTavelinId { get; } = conflict.alreadyConnectedToPlayer;
}
