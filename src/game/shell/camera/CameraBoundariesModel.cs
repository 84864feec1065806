namespace Game.Features.Cameras;

public interface ICameraBoundariesProvider
{
    /// <summary>The highest z that may come into view.</summary>
    float TopLimit { get; }

    Vector3 InitialFocusPoint { get; }

    /// <summary>The lowest z that may come into view; it recedes as the base grows.</summary>
    float BottomLimit { get; }

    float MaxBottomWidth { get; }
}

public interface ICameraBoundariesModifier
{
    void SetTopLimit(float z);

    void SetBottomLimit(float z);

    void SetBottomWidthLimit(float width);

    void SetInitialFocusPoint(Vector3 point);
}

public sealed class CameraBoundariesModel : ICameraBoundariesProvider, ICameraBoundariesModifier
{
    public float TopLimit { get; private set; }
    public Vector3 InitialFocusPoint { get; private set; }
    public float BottomLimit { get; private set; }
    public float MaxBottomWidth { get; private set; }

    public void SetTopLimit(float z) => TopLimit = z;

    public void SetBottomLimit(float z) => BottomLimit = z;

    public void SetBottomWidthLimit(float width) => MaxBottomWidth = width;

    public void SetInitialFocusPoint(Vector3 point) => InitialFocusPoint = point;
}
