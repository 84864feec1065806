/*
 * Keeps a version label current by rewriting it when the spender flag or the Tavelin id emits, for
 * as long as the view lives.
 */
using Packages.Vessik;
using Services.Prefs;

namespace Services.ClientVersions;

public sealed class VersionController(IClientVersionService client, IPlayerPrefs prefs, IVessikInstallationService installation)
    : IInjectableViewController<VersionView>
{
    /// <summary>
    /// The emitted value is ignored, because the client service composes the whole text again.
    /// </summary>
    public void SetView(VersionView view) => prefs.IsSpender
        .MergeAsUnit(installation.TavelinId)
        .Subscribe(_ => view.VersionText.Text = client.CompleteInfoFormatted)
        .AddTo(view);
}

public sealed class VersionInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<VersionController>().AsTransient();
}
