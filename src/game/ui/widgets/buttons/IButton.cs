namespace Packages.GUIFramework.Runtime;

/// <summary>A button's events as streams. While it is not interactable they go to the second set of streams.</summary>
public interface IReadOnlyButton
{
    IReadOnlyReactiveProperty<bool> IsInteractable { get; }

    IObservable<Unit> OnClickAsObservable();

    IObservable<Unit> OnPointerUpAsObservable();

    IObservable<Unit> OnPointerDownAsObservable();

    IObservable<Unit> OnClickNonInteractableAsObservable();

    IObservable<Unit> OnPointerUpNonInteractableAsObservable();

    IObservable<Unit> OnPointerDownNonInteractableAsObservable();
}

public interface IButton : IReadOnlyButton
{
    bool Interactable { set; }
}
