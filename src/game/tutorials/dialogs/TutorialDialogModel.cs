/*
 * Steps through a sequence of dialog entries and tells listeners what to show. ShowDialogSteps
 * stores the sequence and publishes its first entry, each Continue publishes the next, and a
 * Continue on the last one hides the dialog and signals completion. The array and the index
 * together hold the position.
 */
namespace Game.Features.Tutorial.Dialogs;

public interface ITutorialDialogModel
{
    IReadOnlyReactiveProperty<bool> IsVisible { get; }
    IReadOnlyReactiveProperty<TutorialId> TutorialType { get; }
    IObservable<TutorialDialogDto> OnNewDialog { get; }
    IObservable<Unit> OnDialogStepsCompleted { get; }

    void Continue();

    /// <summary>Replaces the running sequence. An empty one is ignored.</summary>
    void ShowDialogSteps(TutorialId tutorialId, TutorialDialogDto[] dialogTextIds);
}

public sealed class TutorialDialogModel : ITutorialDialogModel
{
    private readonly ReactiveProperty<bool> _isVisible = new(false);
    private readonly ReactiveProperty<TutorialId> _tutorialType = new();
    /// <summary>
    /// A subject does not replay, so a listener must subscribe before the sequence starts to get
    /// its first entry.
    /// </summary>
    private readonly Subject<TutorialDialogDto> _onNewDialog = new();
    private readonly Subject<Unit> _onDialogStepsCompleted = new();
    private TutorialDialogDto[] _dialogDtos = [];
    private int _currentIndex;

    public IReadOnlyReactiveProperty<bool> IsVisible => _isVisible;
    public IReadOnlyReactiveProperty<TutorialId> TutorialType => _tutorialType;
    public IObservable<TutorialDialogDto> OnNewDialog => _onNewDialog;
    public IObservable<Unit> OnDialogStepsCompleted => _onDialogStepsCompleted;

    /// <summary>The entry that is showing, if any.</summary>
    public TutorialDialogDto? Current => _isVisible.Value ? _dialogDtos[_currentIndex] : null;

    public void Continue()
    {
        // With three entries, the first two calls move the index to 1 and 2, and the third falls
        // through to the end.
        if (_currentIndex + 1 < _dialogDtos.Length)
        {
            _onNewDialog.OnNext(_dialogDtos[++_currentIndex]);
            return;
        }

        // Hidden before completion is signalled, so a listener that starts another sequence in
        // response does not have it hidden again.
        _isVisible.Value = false;
        _onDialogStepsCompleted.OnNext(Unit.Default);
    }

    public void ShowDialogSteps(TutorialId tutorialId, TutorialDialogDto[] dialogTextIds)
    {
        if (dialogTextIds.Length == 0)
        {
            return;
        }

        _currentIndex = 0;
        // Set before the entry is published, since TutorialDialogController reads the tutorial
        // while handling it.
        _tutorialType.Value = tutorialId;
        // The caller's array is kept, not copied, so it must not change while the sequence runs.
        _dialogDtos = dialogTextIds;
        _onNewDialog.OnNext(dialogTextIds[0]);
        // Comes last, so the view already holds the new line when it appears.
        _isVisible.Value = true;
    }
}
