/*
 * Holds back the start of the game until consent is stored and the version check allows it. With
 * stored consent, Initialize goes straight to StartGame; otherwise it fills the notice, and Accept
 * stores the consent, removes the notice and starts.
 */
using Game.Features.Localization;
using Game.Systems.SceneManagement;
using Packages.VersionBlocking;
using Services.Localization;
using Services.Prefs;

namespace Game.Features.Gdpr;

/// <summary>Loads nothing of the game until the notice is accepted, nor while this version is blocked.</summary>
public sealed class GdprController(
    IPlayerPrefs prefs,
    System.Lazy<GdprView> lazyView,
    ISceneManagementService scenes,
    IDisposer disposer,
    IVersionBlockingService versionBlocking) : IInitializable
{
    public void Initialize()
    {
        if (prefs.GdprConsentProvided.Value)
        {
            StartGame();
            return;
        }

        // Reading Value creates the notice, so this stays below the early return.
        var view = lazyView.Value;
        view.TitleText.Text = LocalizationService.GetTerm(LocaKeys.Notice);
        view.UrlText.Text = LocalizationService.GdprPanelContent;
        view.ButtonText.Text = LocalizationService.GetTerm(LocaKeys.Accept);
        view.UrlText.SceneObject.PointerClicks().Subscribe(_ => OpenLink(view.UrlText)).AddTo(view);
        view.Button.OnClickAsObservable().Subscribe(_ => Accept(view)).AddTo(view);
    }

    private static void OpenLink(Label text)
    {
        // A click beside a link finds no address and does nothing.
        if (text.FindLinkAt(Input.PointerPosition) is { } address)
        {
            Application.OpenUrl(address);
        }
    }

    private void Accept(GdprView view)
    {
        prefs.SetGdprConsent(true);
        view.SceneObject.Destroy();
        StartGame();
    }

    /// <summary>
    /// The verdicts Hard, then any other, start the game on the second; Take(1) keeps later ones
    /// from starting it again. The subscription hangs on the disposer because Accept has already
    /// destroyed the view.
    /// </summary>
    private void StartGame() => versionBlocking.VersionBlockingType
        .Where(verdict => verdict != VersionBlockingType.Hard)
        .Take(1)
        .Subscribe(_ => scenes.InitializeGame())
        .AddTo(disposer);
}
