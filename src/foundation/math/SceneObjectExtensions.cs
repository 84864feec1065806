namespace Utility;

public static class SceneObjectExtensions
{
    /// <summary>Keeps the local placement, so the object moves to where its new parent is.</summary>
    public static T SetParent<T>(this T component, Transform? parent) where T : Component
    {
        component.Transform.SetParent(parent);
        return component;
    }
}

public static class TransformExtensions
{
    /// <summary>Moves to the origin of the world, not of the parent, and resets the scale. The rotation stays.</summary>
    public static void ResetLocal(this Transform transform)
    {
        transform.Position = Vector3.Zero;
        transform.LocalScale = Vector3.One;
    }
}
