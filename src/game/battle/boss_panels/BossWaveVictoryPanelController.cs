/*
 * Shows the victory panel when the model signals a finished boss wave, and keeps its leaderboard
 * line in step with the wave level. The constructor wires everything, and its local functions
 * share one handle to the hidden layer. Open starts the passing title, whose events later fade the
 * HUD in and call Close.
 */
using System.Globalization;
using Game.Features.Hud;
using Game.Features.Localization;
using Packages.ViewFactories.Runtime;

namespace Game.Features.Waves;

public sealed class BossWaveVictoryPanelController
{
    public BossWaveVictoryPanelController(
        IViewFactory<BossWaveVictoryPanelView> viewFactory,
        IFadeHudModifier hud,
        IBossWaveVictoryPanelModel model,
        IWavesModel waves,
        IDisposer disposer)
    {
        IDisposable? bubblesHidden = null;
        var view = viewFactory.Instantiate(disposer, visible: false);
        view.OnAnimationFinished.Subscribe(_ => Close()).AddTo(disposer);
        view.OnFadeOutStarted.Subscribe(_ => hud.FadeInTopHud()).AddTo(disposer);
        // Follows the level even while the panel is hidden, so Open need not set the text.
        waves.WaveLevel.Subscribe(level => view.LeaderboardText = DescribeRank(level)).AddTo(disposer);
        model.OnPopupOpened.Subscribe(_ => Open()).AddTo(disposer);
        Disposable.Create(ShowBubbles).AddTo(disposer);

        void Open()
        {
            hud.FadeOutTopHud();
            // As with the loss panel: the bubbles over the base would stand out beside the title.
            ShowBubbles();
            bubblesHidden = Canvas.HideLayer(SortingLayer.WorldUi);
            view.SetActive(true);
            view.Show();
            model.IsOpen.Value = true;
        }

        void Close()
        {
            view.SetActive(false);
            model.IsOpen.Value = false;
            ShowBubbles();
        }

        void ShowBubbles()
        {
            bubblesHidden?.Dispose();
            bubblesHidden = null;
        }
    }

    private static string DescribeRank(int level)
    {
        // Level 0 gives 0, level 65 gives 1 - 1 / 1.4 or 28.6%, and level 650 gives 96.5%. The
        // share nears 100% ever more slowly.
        var shareBeaten = 1 - MathF.Pow(1.4f, -level / 65f);
        return LocalizationService.GetTerm("BossVictoryLeaderboard", shareBeaten.ToString("P1", CultureInfo.InvariantCulture));
    }
}
