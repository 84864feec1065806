/*
 * Links accounts through one private method that the two public ones call with a different
 * autoSwitch. It rejects a missing installation or an unusable id before anything is sent, then
 * asks the service for the link. If the service answers with a conflict, TryHandleConflict either
 * moves this device to the owner's player id or fails. The player id itself belongs to the
 * installation service, which is told of the switch.
 */
using Newtonsoft.Json;
using Packages.Promises;

namespace Packages.Vessik;

/// <summary>Links a games-service account to the player id.</summary>
public interface IVessikAccountsService
{
    /// <summary>If the account belongs to another player, this device becomes that player.</summary>
    IPromise RegisterAccount(AuthenticationProvider provider, string authenticationId);

    /// <summary>Fails if the account belongs to another player.</summary>
    IPromise RegisterAccountConflictSafe(AuthenticationProvider provider, string authenticationId);
}

public sealed class VessikAccountsService(IVessikLogger logger, IAccountsConnection connection, IVessikInstallationService installation)
    : AbstractVessikService(logger), IVessikAccountsService
{
    private const int MinAuthenticationIdLength = 5;

    /// <summary>
    /// Read at each use instead of being kept, because a switch replaces it.
    /// </summary>
    private string TavelinId => installation.TavelinId.Value;

    public IPromise RegisterAccount(AuthenticationProvider provider, string authenticationId) =>
        RegisterAccount(provider, authenticationId, autoSwitch: true);

    public IPromise RegisterAccountConflictSafe(AuthenticationProvider provider, string authenticationId) =>
        RegisterAccount(provider, authenticationId, autoSwitch: false);

    /// <summary>
    /// Order matters: the blank check comes first, as a null would match neither the fixed names
    /// nor the length pattern and would pass as valid. The fixed names are long enough to pass the
    /// length check, so they need their own arm. "abcd" is too short, "abcde" passes.
    /// </summary>
    private static string? FindProblem(string id) => id switch
    {
        _ when string.IsNullOrWhiteSpace(id) => "authenticationId is empty",
        "Unavailable Player Identification" or "UnknownID" => $"authenticationId is invalid ({id})",
        { Length: < MinAuthenticationIdLength } => $"authenticationId is too short ({id})",
        _ => null,
    };

    private IPromise RegisterAccount(AuthenticationProvider provider, string authenticationId, bool autoSwitch)
    {
        if (!installation.IsInstalled.Value)
        {
            return Promise.Reject(new VessikNotInstalledException("No TavelinId available"));
        }

        if (FindProblem(authenticationId) is { } problem)
        {
            return Promise.Reject(new VessikInvalidAuthenticationIdException(problem));
        }

        IPromise link = Call(() => connection.RegisterAuthenticationProvider(TavelinId, provider, authenticationId));
        // The promise from TryHandleConflict replaces the failed link, so a completed switch
        // counts as success for the caller, and what is still rejected goes to OnError.
        return link
            .Then(() => Logger.Info("Vessik and AuthProvider accounts linked successfully!"))
            .TryToCatch(error => TryHandleConflict(error, autoSwitch))
            .Handle(OnError);
    }

    private IPromise TryHandleConflict(Exception error, bool autoSwitch)
    {
        // Handles a 409 that has a body; another status, or a 409 with a blank body, is passed on
        // as it came.
        if (error is not VessikRequestException { ResponseCode: ResponseCodes.Conflict_409, Response: var body }
            || string.IsNullOrWhiteSpace(body))
        {
            return Promise.Reject(error);
        }

        // Exceptions thrown in this block are caught just below: the specific one goes to OnError,
        // and the promise is rejected with the original request error. With autoSwitch false, the
        // caller therefore receives the 409 error, not VessikAccountConflictException.
        try
        {
            var conflict = JsonConvert.DeserializeObject<AccountsConflictResponsePayload>(body);
            if (string.IsNullOrWhiteSpace(conflict?.alreadyConnectedToPlayer))
            {
                throw new VessikNotInstalledException("Accounts conflict detected, but existent TavelinId was NULL");
            }

            return autoSwitch ? SwitchTavelinId(conflict.alreadyConnectedToPlayer) : throw new VessikAccountConflictException(conflict);
        }
        catch (Exception unresolved) when (unresolved is JsonException or VessikException)
        {
            OnError(unresolved);
            return Promise.Reject(error);
        }
    }

    private IPromise SwitchTavelinId(string owner)
    {
        Logger.Info("Vessik Accounts conflict detected! Switching Accounts\nFrom: {0}\nTo: {1}", TavelinId, owner);
        // The id is replaced after the tracking call has succeeded. If that call fails, the device
        // keeps its present player id.
        return Call(() => connection.TrackAccountSwitch(TavelinId, owner)).Then(_ =>
        {
            installation.OverrideTavelinId(owner);
            Logger.Info("Vessik Accounts switched successfully! CurrentId: {0}", owner);
        });
    }
}
