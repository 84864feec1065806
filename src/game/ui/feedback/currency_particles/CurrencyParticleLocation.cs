namespace Game.Features.ParticleEffects.Currency.Registrar;

/// <summary>Where a currency's particles start and end, as world positions at the moment of reading.</summary>
public sealed class CurrencyParticleLocation(Transform origin, Transform target)
{
    public Vector3 Origin => InWorld(origin);

    public Vector3 Target => InWorld(target);

    // A point of the interface stands for the point of the world that the camera shows behind it.
    private static Vector3 InWorld(Transform point) => point is RectTransform rect && Camera.Main is { } camera
        ? camera.ScreenToWorldPoint(new Vector3(rect.ScreenPoint, camera.FarClipPlane / 2))
        : point.Position;
}
