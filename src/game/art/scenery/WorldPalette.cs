/*
 * Holds the colours that the scenery models share, each built once from a red-green-blue hex
 * value. Models pull them in with using static and derive worn, mixed or lighter tones through
 * Shaded, Lerp or Vary, so a change to one entry carries through to its derived tones.
 */
namespace Game.Art;

/// <summary>The colours of the desert and the base. Only energy and the factory get strong ones.</summary>
public static class WorldPalette
{
    /// <summary>
    /// The middle of the three sand tones: SandAt moves from here towards PaleSand or DarkSand, so
    /// it should stay between them in brightness.
    /// </summary>
    public static readonly Color Sand = Color.Rgb(0xD6AB6C);
    public static readonly Color PaleSand = Color.Rgb(0xE2C28E);
    public static readonly Color DarkSand = Color.Rgb(0xBC8C5E);
    public static readonly Color RedRock = Color.Rgb(0xB8734F);
    public static readonly Color DarkRock = Color.Rgb(0x9A5845);
    public static readonly Color PaleRock = Color.Rgb(0xD6A070);
    public static readonly Color Stone = Color.Rgb(0xA88B7C);
    /// <summary>
    /// Worn road markings are mixed from this and Paint or EnergyYellow, so a change here shifts
    /// them too.
    /// </summary>
    public static readonly Color Asphalt = Color.Rgb(0x6F6776);
    public static readonly Color Scorch = Color.Rgb(0x4E4456);
    public static readonly Color Concrete = Color.Rgb(0x8D8F9A);
    public static readonly Color PaleConcrete = Color.Rgb(0xC2C0C2);
    public static readonly Color Paint = Color.Rgb(0xEDE3CF);
    public static readonly Color Adobe = Color.Rgb(0xE6C9A0);
    public static readonly Color Wood = Color.Rgb(0xA87848);
    public static readonly Color DarkWood = Color.Rgb(0x6E4C3A);
    public static readonly Color Burlap = Color.Rgb(0xBCB48A);
    public static readonly Color Olive = Color.Rgb(0x7C8A52);
    public static readonly Color Sage = Color.Rgb(0x6E9660);
    public static readonly Color Straw = Color.Rgb(0xB5A254);
    public static readonly Color Rust = Color.Rgb(0xB0603F);
    public static readonly Color Teal = Color.Rgb(0x5C9A9A);
    public static readonly Color Steel = Color.Rgb(0x66748F);
    public static readonly Color PaleSteel = Color.Rgb(0xB4BDCE);
    public static readonly Color DarkSteel = Color.Rgb(0x3B4358);
    public static readonly Color Rubber = Color.Rgb(0x302C3C);
    public static readonly Color Glass = Color.Rgb(0x3F5F9C);
    /// <summary>
    /// Windows and work lamps draw this inside kit.Glowing(), while the sun on the hoarding uses it
    /// without the glow.
    /// </summary>
    public static readonly Color Lamplight = Color.Rgb(0xFFE08A);
    public static readonly Color EnergyYellow = Color.Rgb(0xFFC933);
    public static readonly Color FactoryOrange = Color.Rgb(0xF08A2C);
    public static readonly Color Brass = Color.Rgb(0xFFC24A);
    // A deep red copper, well apart from the factory's orange.
    public static readonly Color Copper = Color.Rgb(0xB25A3C);
}
