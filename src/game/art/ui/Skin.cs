/*
 * Names the interface's sprites, each made from a string by an implicit conversion and held in one
 * static field, so changing a picture alters every widget that draws it.
 */
namespace Game.Art;

/// <summary>The pieces that the interface is made of.</summary>
public static class Skin
{
    public static readonly Sprite Panel = "ui_panel";
    public static readonly Sprite Header = "ui_header";
    public static readonly Sprite Card = "ui_card";
    public static readonly Sprite Tile = "ui_tile";
    public static readonly Sprite Well = "ui_well";
    public static readonly Sprite Pill = "ui_pill";
    public static readonly Sprite Bubble = "ui_bubble";
    /// <summary>
    /// Has to point down as drawn: Kit.Bubble turns it by 180 for a tail on top, -90 on the left
    /// and 90 on the right.
    /// </summary>
    public static readonly Sprite BubbleTail = "ui_bubble_tail";
    public static readonly Sprite BarTrack = "ui_bar_track";
    public static readonly Sprite Knob = "ui_knob";

    /// <summary>A light ring between dark edges, which reads on any ground.</summary>
    public static readonly Sprite PressRing = "ui_press_ring";
    public static readonly Sprite PressDisc = "ui_press_disc";

    // White, to be tinted.
    public static readonly Sprite Round = "ui_round";
    public static readonly Sprite Capsule = "ui_capsule";
    public static readonly Sprite Circle = "ui_circle";
    public static readonly Sprite Ring = "ui_ring";
    public static readonly Sprite Frame = "ui_frame";
    /// <summary>
    /// Serves both as a badge's ground and, tinted green, as the track of a toggle that is on.
    /// </summary>
    public static readonly Sprite Badge = "ui_badge";
    public static readonly Sprite Glow = "ui_glow";
    public static readonly Sprite Rays = "ui_rays";
    /// <summary>
    /// Kit.ScrollList shows it unturned at the top end and turned by 180 at the bottom, so its
    /// direction matters.
    /// </summary>
    public static readonly Sprite Fade = "ui_fade";
    public static readonly Sprite BarFill = "ui_bar_fill";
    public static readonly Sprite ButtonBevel = "ui_button_bevel";
    public static readonly Sprite ButtonFace = "ui_button_face";
    public static readonly Sprite ButtonGloss = "ui_button_gloss";

    // Signs.
    public static readonly Sprite Close = "ui_close";
    public static readonly Sprite Check = "ui_check";
    public static readonly Sprite Chevron = "ui_chevron";
}
