/*
 * Binds one timer bubble to one timer, all in the constructor. The position is set once;
 * subscriptions then keep the dial, time, visibility and scale current until the disposer ends
 * them. A tap doesn't shorten the timer but asks the panel model to open the popup for it.
 */
using Game.Features.Cameras;
using Game.Features.FacilityPanel;
using Game.Features.SpeechBubbles;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Durations;

public interface IDurationSkipSpeechBubbleControllerFactory
    : IFactory<DurationSkipSpeechBubbleView, IAdSkippableDurationFacade, Vector3, bool, IDisposer, DurationSkipSpeechBubbleController>;

public sealed class DurationSkipSpeechBubbleController
{
    public DurationSkipSpeechBubbleController(
        DurationSkipSpeechBubbleView view,
        IAdSkippableDurationFacade timer,
        Vector3 position,
        bool hideUnderFacilityPanel,
        IDisposer disposer,
        IDurationSkipPanelModel skipPanel,
        IPanelManagementService panels,
        GameCameraView camera)
    {
        view.SetPosition(position);
        view.Button.OnClickAsObservable().Subscribe(() => skipPanel.OpenFor(timer)).AddTo(disposer);
        timer.Progress.Subscribe(progress => view.ProgressFill = progress).AddTo(disposer);
        timer.SecondsLeftPerSecond().Subscribe(seconds => view.TimeLeft = TimeFormatter.ConvertTimeToString(seconds, 1)).AddTo(disposer);
        // Module timers pass true and base area timers false.
        if (hideUnderFacilityPanel)
        {
            panels.IsPanelOpened<FacilityUpgradePanelView>().Subscribe(isOpen => view.IsVisible = !isOpen).AddTo(disposer);
        }

        // The scale depends on the camera, so it is applied in the late update, after ordinary
        // updates have had their chance to move it. The immediate first value spares the bubble a
        // wait at the wrong size.
        MainThread.EveryLateUpdate
            .StartWithCurrent(() => default)
            .Subscribe(_ => ConstantScreenSize.Apply(view.Transform, camera.Camera.Transform, view.ScaleFactor))
            .AddTo(disposer);
    }

    public sealed class Factory
        : Factory<DurationSkipSpeechBubbleView, IAdSkippableDurationFacade, Vector3, bool, IDisposer, DurationSkipSpeechBubbleController>,
            IDurationSkipSpeechBubbleControllerFactory;
}
