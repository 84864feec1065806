using Packages.Promises;

namespace Packages.Vessik;

/// <summary>Registers this device with the account service, which issues the player id.</summary>
public interface IVessikInstallationService
{
    IReadOnlyReactiveProperty<bool> IsInstalled { get; }

    IReadOnlyReactiveProperty<string> TavelinId { get; }

    IPromise Install();

    void OverrideTavelinId(string id);
}
