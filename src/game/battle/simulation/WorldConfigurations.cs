/*
 * Carries the settings for pause, element colours, wall, camera and sound as small immutable
 * values. GameWorld holds a current copy of several of them, and WorldDataInputProcessorSystem
 * replaces such a copy whole when a new one is sent.
 */
namespace Game.GameLoops.Core;

public readonly record struct CoreGameLoopConfiguration(bool IsPaused)
{
    public static CoreGameLoopConfiguration Create(bool isPaused) => new(isPaused);
}

public readonly record struct ElementColorsConfiguration(Color RedColor, Color GreenColor, Color BlueColor)
{
    public static ElementColorsConfiguration Create(Color redColor, Color greenColor, Color blueColor) =>
        new(redColor, greenColor, blueColor);

    /// <summary>
    /// Red is also the fallback, so a new element without its own case here would show as red
    /// instead of failing.
    /// </summary>
    public Color ToColor(ColorType colorType) => colorType switch
    {
        ColorType.Blue => BlueColor,
        ColorType.Green => GreenColor,
        _ => RedColor,
    };
}

/// <summary>The ascending borders between the wall emitters' stretches: one fewer than there are emitters.</summary>
public readonly record struct WallHitEffectConfiguration(float[]? EffectDetectionEdgesXPosition)
{
    public static WallHitEffectConfiguration Create(float[] edges) => new(edges);

    /// <summary>
    /// Null means that no borders have been sent, which differs from an empty array: that one
    /// describes a single emitter with no border to cross.
    /// </summary>
    public static WallHitEffectConfiguration CreateEmpty() => new(null);
}

public readonly record struct WallPolygonConfiguration(Vector2[] Vertices, float WallY)
{
    /// <summary>
    /// The wall's height is 0 unless the constructor is called directly.
    /// </summary>
    public static WallPolygonConfiguration Create(Vector2[] vertices) => new(vertices, 0);
}

public readonly record struct CameraConfiguration(Vector2 CameraLookAtTargetPosition, float CameraDistance)
{
    public static CameraConfiguration Create(Vector2 lookAtTargetPosition, float distance) => new(lookAtTargetPosition, distance);
}

public readonly record struct AudioConfiguration(
    float AudioSpatialFalloffMaxDistance,
    float AudioAerialFalloffMaxDistance,
    float AudioFalloffPower)
{
    public static AudioConfiguration Create(float spatialFalloffMaxDistance, float aerialFalloffMaxDistance, float falloffPower) =>
        new(spatialFalloffMaxDistance, aerialFalloffMaxDistance, falloffPower);
}
