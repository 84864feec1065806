namespace Game.Features.Tutorial.Arrows;

public enum ArrowSpace
{
    Canvas = 0,
    Sprite = 1,
}

public enum ArrowSize
{
    DefaultButton = 0,
    WorldSpaceDefaultSquare = 1,
    SquareButton = 2,
    WorldSpaceBubble = 3,
}

/// <summary>The arrow that shows the player where to tap, and the blocker that keeps taps from going anywhere else.</summary>
public interface ITutorialArrowModel
{
    Transform? Parent { get; }
    Vector3 Position { get; }
    ArrowSpace Space { get; }
    ArrowSize Size { get; }
    bool IsInputBlocked { get; }
    IReadOnlyReactiveProperty<bool> IsVisible { get; }
    IObservable<Unit> OnPositionArrow { get; }
    IObservable<Unit> OnReParentArrow { get; }
    IObservable<Unit> OnToggleInputBlocker { get; }

    void ShowAt(Vector3 position, ArrowSpace space, ArrowSize size);

    void ShowAt(Transform parent, ArrowSize size);

    void DisableArrows();

    void ToggleInput(bool isActive);

    void HideArrows();

    void RestoreArrows();
}
