namespace Game.Art;

/// <summary>The colours of the three elements, which zombies, turret bands and tracers share.</summary>
public static class ElementPalette
{
    public static readonly Color Red = Color.Rgb(0xF0483E);
    public static readonly Color Green = Color.Rgb(0x7ED321);
    public static readonly Color Blue = Color.Rgb(0x3FA9F5);
}
