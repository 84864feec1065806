/*
 * Gives interface graphics and world sprites the same opacity property, so that one animation can
 * fade either.
 */
namespace Game.Features.Tutorial.Arrows;

/// <summary>Something whose opacity can be animated, whatever draws it.</summary>
public abstract class FadeItem : Component
{
    public abstract float Fade { get; set; }
}

public sealed class CanvasFadeItem(Graphic fadeItem) : FadeItem
{
    public override float Fade
    {
        get => fadeItem.Alpha;
        set => fadeItem.Alpha = value;
    }
}

public sealed class SpriteFadeItem(SpriteRenderer fadeItem) : FadeItem
{
    public override float Fade
    {
        get => fadeItem.Color.A;
        // The colour is assigned as a whole with only its alpha replaced, so the sprite keeps its
        // tint.
        set => fadeItem.Color = fadeItem.Color.WithAlpha(value);
    }
}
