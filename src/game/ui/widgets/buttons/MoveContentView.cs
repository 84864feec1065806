/*
 * Records the content's rest position in OnCreate, lowers it on a press and puts it back on
 * release, on leaving or when a drag begins. OnCreate is sealed, so subclasses such as ButtonView
 * add their setup in Initialize, which runs last.
 */
namespace Utility.UI;

/// <summary>Moves a widget's content down while the widget is pressed.</summary>
public class MoveContentView : Component
{
    public required RectTransform ContentTransform { get; init; }

    public required Selectable TargetSelectable { get; init; }

    public bool UseContentParentAsReference { get; init; }

    /// <summary>The way down, as a fraction of the reference rectangle's height.</summary>
    public float PressedContentOffsetFactor { get; init; } = 0.1f;

    protected sealed override void OnCreate()
    {
        var rest = ContentTransform.AnchoredPosition;
        var reference = UseContentParentAsReference ? (RectTransform)ContentTransform.Parent! : ContentTransform;
        var target = TargetSelectable.SceneObject;

        // Measured from the rest position, so repeated presses do not add up: a height of 80 and a
        // factor of 0.1 give 8 units down.
        Own(target.PointerDowns()
            .Where(_ => TargetSelectable.Interactable)
            .Subscribe(_ => ContentTransform.AnchoredPosition = rest - new Vector2(0, PressedContentOffsetFactor * reference.Rect.Height)));
        // Does not check Interactable, so lowered content still returns if the target is switched
        // off meanwhile.
        Own(Observable.Merge(target.PointerUps(), target.PointerExits(), target.DragBegins())
            .Subscribe(_ => ContentTransform.AnchoredPosition = rest));
        Initialize();
    }

    protected virtual void Initialize()
    {
    }
}
