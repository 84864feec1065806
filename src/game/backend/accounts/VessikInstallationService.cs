/*
 * Obtains the player id for this device and keeps it. The constructor restores a stored id, so a
 * device that has one counts as installed at once; otherwise Install asks the service for one. A
 * fresh installation and an account switch both end in OverrideTavelinId, which updates the
 * storage, the id and the installed flag in that order.
 */
using Packages.Promises;

namespace Packages.Vessik;

public sealed class VessikInstallationService : AbstractVessikService, IVessikInstallationService
{
    private readonly IInstallationConnection _connection;
    private readonly ITavelinIdStorage _storage;
    private readonly ReactiveProperty<string> _tavelinId;
    private readonly ReactiveProperty<bool> _isInstalled;
    private bool _isInstalling;

    public VessikInstallationService(IVessikLogger logger, IInstallationConnection connection, ITavelinIdStorage storage) : base(logger)
    {
        _connection = connection;
        _storage = storage;
        _tavelinId = new ReactiveProperty<string>(storage.Get());
        _isInstalled = new ReactiveProperty<bool>(!string.IsNullOrWhiteSpace(_tavelinId.Value));
        Logger.Info(
            "Vessik initialized with | {0}: {1} | {2}: {3}",
            nameof(IsInstalled), _isInstalled.Value, nameof(TavelinId), _tavelinId.Value);
    }

    public IReadOnlyReactiveProperty<bool> IsInstalled => _isInstalled;
    public IReadOnlyReactiveProperty<string> TavelinId => _tavelinId;

    /// <summary>
    /// The promise also resolves when the call is dropped because another is running, so success
    /// does not prove that there is an id yet. Code that needs the id should wait for IsInstalled.
    /// </summary>
    public IPromise Install()
    {
        if (_isInstalled.Value && !string.IsNullOrWhiteSpace(_tavelinId.Value))
        {
            Logger.Info("Already installed with TavelinId: {0}", _tavelinId.Value);
            return Promise.Resolve();
        }

        if (_isInstalling)
        {
            Logger.Warning("Installation already in progress. Dropping call.");
            return Promise.Resolve();
        }

        _isInstalling = true;
        // The flag is cleared before the answer is examined, and also after a failed call, so
        // Install can be tried again in either case.
        return Call(_connection.Install)
            .Finally(() => _isInstalling = false)
            .ThenContinueWith(result => OnInstallSuccess(result.Response.ValueOr(null)))
            .Handle(OnError);
    }

    /// <summary>The id comes first: whoever waits for <see cref="IsInstalled"/> reads it.</summary>
    public void OverrideTavelinId(string id)
    {
        // Stored before the properties change, so their subscribers run when the id is already
        // saved.
        _storage.Store(id);
        _tavelinId.Value = id;
        _isInstalled.Value = true;
    }

    /// <summary>
    /// A missing answer and a blank id are rejected with different exceptions, and neither touches
    /// the stored id or the flags.
    /// </summary>
    private IPromise OnInstallSuccess(InstallationResponsePayload? answer)
    {
        if (answer is null)
        {
            return Promise.Reject(new VessikNoResponseException("InstallationResponsePayload is NULL"));
        }

        if (string.IsNullOrWhiteSpace(answer.tavelinId))
        {
            return Promise.Reject(new VessikInvalidTavelinIdException("tavelinId is NULL"));
        }

        OverrideTavelinId(answer.tavelinId);
        Logger.Info("Installation SUCCESS! TavelinId: {0}", answer.tavelinId);
        return Promise.Resolve();
    }
}
