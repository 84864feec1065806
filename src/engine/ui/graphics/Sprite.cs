using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using Newtonsoft.Json;
using SkiaSharp;
using Svg.Skia;

namespace Duskwall.Engine.Ui;

/// <summary>
/// A vector picture, content/icons/NAME.svg, which is not read until it is drawn. On its svg element, <c>data-slice</c> gives
/// the borders that keep their size ("all" or "left top right bottom") and <c>data-bleed</c> a margin, for a shadow, that is
/// drawn outside the rectangle.
/// </summary>
[JsonConverter(typeof(NameConverter))]
public sealed class Sprite
{
    private const string Folder = "icons";

    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    private readonly Lazy<Artwork> artwork;

    private Sprite(string name)
    {
        Name = name;
        artwork = new Lazy<Artwork>(Load);
    }

    private sealed record Artwork(SKPicture? Picture, Vector2 Size, Padding Border, float Bleed, string? Problem = null);

    public string Name { get; }
    public Vector2 Size => artwork.Value.Size;

    internal Padding Border => artwork.Value.Border;
    internal float Bleed => artwork.Value.Bleed;

    private string FilePath => Content.PathOf($"{Folder}/{Name}.svg");

    public static implicit operator Sprite(string name) => Named(name);

    public static Sprite Named(string name) => Known.GetOrAdd(name, static key => new Sprite(key));

    /// <summary>Turns every sprite's file into drawing commands on a worker thread, which is nearly all that a sprite costs.</summary>
    public static Task Preload() => Task.Run(() =>
    {
        foreach (var file in Directory.EnumerateFiles(Content.PathOf(Folder), "*.svg"))
        {
            _ = Named(Path.GetFileNameWithoutExtension(file)).Size;
        }
    });

    /// <summary>Draws the sprite into a texture of its own.</summary>
    public Texture Rasterise(int width, int height, bool repeats = false)
    {
        var texture = new Texture(width, height, repeats);
        UiAtlas.Paint(texture, SKRectI.Create(width, height), canvas => Draw(canvas, width, height));
        return texture;
    }

    public override string ToString() => Name;

    internal void Draw(SKCanvas canvas, int width, int height)
    {
        if (artwork.Value.Picture is not { } picture)
        {
            EngineLog.Error($"content/{Folder}/{Name}.svg: {artwork.Value.Problem}");
            return;
        }

        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static float[] Numbers(string? text) =>
        Array.ConvertAll((text ?? "0").Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));

    /// <summary>A copy that outlives the parsed document, which takes far more memory than its drawing commands.</summary>
    private static SKPicture Detach(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private Artwork Load()
    {
        try
        {
            var text = File.ReadAllText(FilePath);
            using var root = XmlReader.Create(new StringReader(text));
            root.MoveToContent();
            var border = Numbers(root["data-slice"]) switch
            {
                [var all] => new Padding(all),
                [var left, var top, var right, var bottom] => new Padding(left, top, right, bottom),
                _ => throw new FormatException("data-slice must be one number or four"),
            };
            using var svg = new SKSvg();
            var bounds = svg.FromSvg(text)?.CullRect is { IsEmpty: false } box ? box : throw new FormatException("the picture is empty");
            return new Artwork(Detach(svg.Picture!), new Vector2(bounds.Width, bounds.Height), border, Numbers(root["data-bleed"])[0]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or XmlException or FormatException)
        {
            return new Artwork(null, new Vector2(64), default, 0, exception.Message);
        }
    }

    private sealed class NameConverter : JsonConverter<Sprite>
    {
        public override void WriteJson(JsonWriter writer, Sprite? value, JsonSerializer serializer) => writer.WriteValue(value?.Name);

        public override Sprite? ReadJson(JsonReader reader, Type type, Sprite? existing, bool hasExisting, JsonSerializer serializer) =>
            reader.Value is string name ? Named(name) : null;
    }
}
