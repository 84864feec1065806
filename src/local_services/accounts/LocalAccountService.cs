/*
 * Answers POST requests about accounts. MapRoutes registers Answer, wrapped by LocalWeb.Guarded
 * with the key and the size limit. Answer chooses a case from the path and the parsed body
 * together. Only Link uses stored state, the _owners file, which maps an account to its player.
 */
using System.Text.RegularExpressions;
using Duskwall.LocalServices.Web;
using Newtonsoft.Json;

namespace Duskwall.LocalServices.Accounts;

/// <summary>Issues player ids and remembers which player owns each games-service account.</summary>
public sealed partial class LocalAccountService(string servicesDirectory, string apiKey)
{
    public const string Root = "/account/*";

    private const int MaxBodyBytes = 4096;

    private readonly StateFile<Dictionary<string, string>> _owners = new(Path.Combine(servicesDirectory, "accounts.json"));

    /// <summary>
    /// Takes three kinds of path: players, players/id/accounts and tracking/account-switches. The
    /// last sets neither group, which is how Answer knows it. The end is \z because $ would also
    /// allow a final line break.
    /// </summary>
    [GeneratedRegex(@"^/account/v2/games/[^/]+/(?:(?<install>players)|players/(?<player>" + PlayerIds.Pattern
        + @")/accounts|tracking/account-switches)\z")]
    private static partial Regex Route { get; }

    public void MapRoutes(LocalWeb web) => web.Map(HttpMethod.Post, Root, LocalWeb.Guarded(apiKey, MaxBodyBytes, Answer));

    private static HttpAnswer Json(int status, object body) => new(status, JsonConvert.SerializeObject(body));

    /// <summary>
    /// Null stands for malformed JSON as well as for an empty body. No property pattern in Answer
    /// matches null, so a known path then gets 400.
    /// </summary>
    private static Request? Read(HttpCall call)
    {
        try
        {
            return JsonConvert.DeserializeObject<Request>(call.Text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private HttpAnswer Answer(HttpCall call)
    {
        var route = Route.Match(new Uri(call.Url).AbsolutePath);
        var (isInstall, player) = (route.Groups["install"].Success, route.Groups["player"].Value);
        // Order counts: an unknown path gets 404 whatever its body holds. The pattern [_, ..] asks
        // for at least one character, so an empty DeviceId falls through to 400.
        return Read(call) switch
        {
            _ when !route.Success => new HttpAnswer(404),
            { DeviceId: [_, ..] device } when isInstall => Json(201, new { tavelinId = PlayerIds.OfDevice(device) }),
            { AuthenticationProvider: [_, ..] provider, AccountId: [_, ..] account } when player != "" => Link(player, provider, account),
            { FromPlayer: not null, ToPlayer: not null } when !isInstall && player == "" => new HttpAnswer(204),
            _ => new HttpAnswer(400),
        };
    }

    /// <summary>
    /// The first player to link an account keeps it. Once player a has it, a gets 204 again, while
    /// b gets 409 with a named as the owner.
    /// </summary>
    private HttpAnswer Link(string player, string provider, string account)
    {
        // An owner that was not stored would be forgotten at the next start, and the account could then go to a second player.
        var key = $"{provider}/{account}";
        // TryAdd leaves an existing owner alone, and the file is written only for a new one.
        if (_owners.Value.TryAdd(key, player) && !_owners.Save())
        {
            _owners.Value.Remove(key);
            return new HttpAnswer(500, "The accounts could not be stored");
        }

        var owner = _owners.Value[key];
        return owner == player
            ? new HttpAnswer(204)
            : Json(409, new { authenticationProvider = provider, alreadyConnectedToPlayer = owner });
    }

    private sealed record Request(
        string? DeviceId, string? AuthenticationProvider, string? AccountId, string? FromPlayer, string? ToPlayer);
}
