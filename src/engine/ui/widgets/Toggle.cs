namespace Duskwall.Engine.Ui;

public class Toggle : Selectable, IPointerClickHandler
{
    /// <summary>Raised only when the state really changes, by a click or by code.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnVisual { get; init; }

    public SceneObject? OffVisual { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowState();
                ValueChanged?.Invoke(value);
            }
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer) => IsOn ^= AcceptsInput;

    protected override void OnEnable() => ShowState();

    private void ShowState()
    {
        OnVisual?.SetActive(IsOn);
        OffVisual?.SetActive(!IsOn);
    }
}
