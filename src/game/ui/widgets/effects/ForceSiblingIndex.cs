namespace Utility;

/// <summary>Puts its object back at one place in the drawing order whenever the number of its siblings changes.</summary>
public sealed class ForceSiblingIndex : Component
{
    private int _siblingCount = -1;

    public bool ForceLast { get; init; }

    public int FixedIndex { get; init; }

    protected override void Update()
    {
        if (Transform.Parent is { } parent && parent.Children.Count != _siblingCount)
        {
            _siblingCount = parent.Children.Count;
            Transform.SiblingIndex = ForceLast ? _siblingCount - 1 : FixedIndex;
        }
    }
}
