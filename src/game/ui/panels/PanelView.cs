/*
 * Shows and hides a panel and reports when it may be used. Open activates the object, plays the
 * open transition and reports interactable once that has finished; Close reports not interactable
 * first and hides the object last. The view does not switch its own close buttons, which takes a
 * call to CloseButtonsInteractable. Both events are plain subjects, so a late subscriber hears
 * nothing of the current state.
 */
namespace Packages.GUIFramework.Runtime;

public interface IPanelView
{
    bool CloseButtonsInteractable { set; }

    IObservable<Unit> OnCloseButtonClicked { get; }

    IObservable<bool> OnVisibilityChanged { get; }

    IObservable<bool> OnInteractableChanged { get; }

    void Close(bool skipTransition, Action? closeCallBack = null);

    void Open();
}

/// <summary>The base of every panel's view: its close buttons and its two transitions. A template starts it inactive.</summary>
public class PanelView : Component, IPanelView
{
    private readonly Subject<bool> _onVisibilityChanged = new();
    private readonly Subject<bool> _onInteractableChanged = new();

    public IReadOnlyList<IButton> CloseButtons { get; set; } = [];

    public PanelTransitionComponent OpenTransition { get; set; } = new InstantPanelTransitionComponent();

    public PanelTransitionComponent CloseTransition { get; set; } = new InstantPanelTransitionComponent();

    public bool CloseButtonsInteractable
    {
        set
        {
            foreach (var button in CloseButtons)
            {
                button.Interactable = value;
            }
        }
    }

    /// <summary>
    /// Reads CloseButtons on each get, so a stream taken earlier ignores a list assigned later.
    /// </summary>
    public IObservable<Unit> OnCloseButtonClicked =>
        CloseButtons.Count == 0 ? Observable.Never<Unit>() : CloseButtons.Select(button => button.OnClickAsObservable()).Merge();

    public IObservable<bool> OnVisibilityChanged => _onVisibilityChanged;

    public IObservable<bool> OnInteractableChanged => _onInteractableChanged;

    public void Open()
    {
        SetVisible(true);
        OpenTransition.PlayTransition(() => _onInteractableChanged.OnNext(true));
    }

    public void Close(bool skipTransition, Action? closeCallBack = null)
    {
        _onInteractableChanged.OnNext(false);
        // An instant close drops closeCallBack, and skipping both transitions keeps a callback
        // still pending in one of them from running later.
        if (skipTransition)
        {
            SetVisible(false);
            OpenTransition.SkipTransition();
            CloseTransition.SkipTransition();
            return;
        }

        // The back key can close a panel that is still sliding in, which must not become interactable on its way out.
        OpenTransition.SkipTransition();
        // The callback runs while the view is still active; hiding comes after it.
        CloseTransition.PlayTransition(() =>
        {
            closeCallBack?.Invoke();
            SetVisible(false);
        });
    }

    private void SetVisible(bool visible)
    {
        SetActive(visible);
        _onVisibilityChanged.OnNext(visible);
    }
}
