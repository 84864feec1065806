namespace Duskwall.Engine.Ui;

/// <summary>
/// Content whose size follows a label's text. A label does not tell its row when its text changes, so the row is laid out again
/// whenever this content finds a new text.
/// </summary>
public abstract class TextMeasuredContent : Component, ILayoutContent
{
    private string measured = "";

    /// <summary>The label whose text the size follows.</summary>
    protected abstract Label MeasuredLabel { get; }

    public abstract SizeRequest Measure(Axis axis);

    protected override void LateUpdate()
    {
        if (!ReferenceEquals(measured, MeasuredLabel.Text))
        {
            measured = MeasuredLabel.Text;
            Layout.MarkDirty(RectTransform);
        }
    }
}
