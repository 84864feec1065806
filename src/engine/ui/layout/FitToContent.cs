namespace Duskwall.Engine.Ui;

/// <summary>Gives its object the preferred size of the text or layout group on it.</summary>
public sealed class FitToContent : LayoutController
{
    public bool Width { get; set => Change(ref field, value); }
    public bool Height { get; set => Change(ref field, value); }

    internal bool Fits(Axis axis) => Enabled && (axis == Axis.X ? Width : Height);

    internal override void Arrange(Axis axis)
    {
        // In a group, the group does the fitting: it may have less room to give.
        if (Fits(axis) && SceneObject.Parent?.Find<LayoutGroup>()?.Controls(SceneObject) != true)
        {
            RectTransform.Size = RectTransform.Size.With(axis, Layout.MeasureContent(SceneObject, axis).Preferred);
        }
    }
}
