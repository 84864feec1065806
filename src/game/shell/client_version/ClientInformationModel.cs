/*
 * Builds the device line that goes with a support request: ten line breaks, then version, system,
 * runtime, language and two ids. The values are read anew on each call, so the text follows a
 * changed language or id. The installer binds the model under its interfaces.
 */
using System.Runtime.InteropServices;
using Packages.Vessik;
using Services.Localization;
using Services.Prefs;

namespace Services.ClientVersions;

public interface IClientInformationProvider
{
    /// <summary>One line about this device for support, below room for the player's own words.</summary>
    string GetClientCombinedDataString();
}

public sealed class ClientInformationModel(
    ILanguageService language, IPlayerPrefs prefs, IPlayFabIdStorage platformId, ITavelinIdStorage playerId, IClientVersionService client)
    : IClientInformationProvider
{
    private const string Divider = " | ";
    private const string SpenderCode = "S";
    private const int NewlineCount = 10;

    public string GetClientCombinedDataString()
    {
        var line = string.Join(
            Divider,
            client.Version,
            RuntimeInformation.OSDescription,
            RuntimeInformation.RuntimeIdentifier,
            language.CurrentLanguage.Value,
            OrBlank(platformId.Get()),
            OrBlank(playerId.Get()));
        var padding = string.Concat(Enumerable.Repeat(Environment.NewLine, NewlineCount));
        // A spender's line gets a seventh field, " | S"; any other line ends with the player id.
        return padding + line + (prefs.IsSpender.Value ? Divider + SpenderCode : "");
    }

    /// <summary>
    /// Null, empty and whitespace ids become one space, so the line keeps its six fields and an id
    /// can be told by its position.
    /// </summary>
    private static string OrBlank(string id) => string.IsNullOrWhiteSpace(id) ? " " : id;
}

public sealed class ClientInformationInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<ClientInformationModel>().Eager();
}
