namespace Duskwall.Engine.Rendering;

/// <summary>A colour in four bytes, as vertices carry it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedColor(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public Color Unpack() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte Pack(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
