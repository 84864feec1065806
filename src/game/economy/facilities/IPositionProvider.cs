namespace Game.Features.Facilities;

public interface IPositionProvider
{
    /// <summary>The world point that the camera focuses on.</summary>
    Vector3 Position { get; }
}
