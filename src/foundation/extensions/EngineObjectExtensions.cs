/*
 * Counts a scene object, component or transform as missing once its scene object or itself is
 * destroyed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Extensions;

public static class EngineObjectExtensions
{
    public static bool IsNullOrDestroyed([NotNullWhen(false)] this object? obj) =>
        obj is null or SceneObject { IsDestroyed: true } or Component { IsDestroyed: true } or Transform { SceneObject.IsDestroyed: true };
}
