namespace Utility;

public static class MaterialPropertyExtensions
{
    /// <summary>Tweens one float of a property block, applying the block to the renderer at every step.</summary>
    public static Tween DOSetFloat(this MaterialProperties block, Renderer renderer, string property, float endValue, float duration) =>
        Tween.To(
            () => block.GetFloat(property) ?? 0,
            value =>
            {
                block.SetFloat(property, value);
                renderer.SetOverrides(block);
            },
            endValue,
            duration);
}
