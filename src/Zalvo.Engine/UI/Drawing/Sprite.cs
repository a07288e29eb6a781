using System.Collections.Concurrent;
using System.Text.Json.Serialization;
using SkiaSharp;
using Svg.Skia;

namespace Zalvo.Engine.UI;

/// <summary>
/// A vector picture: an SVG file under assets/art, or one drawn by code. It is not read or painted until it is first shown.
/// </summary>
[JsonConverter(typeof(SpriteJsonConverter))]
public sealed class Sprite
{
    private const int k_TextureSide = 512;
    private const int k_SmallTextureSide = 192;

    private static readonly ConcurrentDictionary<string, Sprite> k_Files = new();

    private readonly Lazy<Drawing> m_Drawing;

    /// <summary>A sprite painted on a canvas of the given size, whose origin is its top-left corner.</summary>
    public Sprite(string name, float width, float height, Action<SKCanvas> paint) =>
        (Name, m_Drawing) = (name, new Lazy<Drawing>(new Drawing(new Vector2(width, height), paint)));

    private Sprite(string name)
    {
        (Name, m_Drawing) = (name, new Lazy<Drawing>(ReadFile));
        Preloader.Add(() => _ = m_Drawing.Value);
    }

    /// <summary>Every sprite asked for so far whose file is not there.</summary>
    public static IEnumerable<Sprite> Missing => k_Files.Values.Where(sprite => !AssetFiles.Exists(sprite.FilePath));

    public string Name { get; }

    /// <summary>The edges that keep their size when the sprite is stretched, in design units.</summary>
    public Insets Border { get; init; }

    /// <summary>A soft picture loses nothing by being stretched, so its longer side is never painted with more pixels than this.</summary>
    public int MostPixels { get; init; } = int.MaxValue;

    public bool IsSliced => Border != default;

    public Vector2 Size => m_Drawing.Value.Size;

    /// <summary>The sprite as a texture of its own, for materials.</summary>
    public Texture Texture => field ??= ToTexture(k_TextureSide, k_TextureSide);

    /// <summary>Enough for a particle. The first ones to fly may go unseen for the frame or two that it takes to paint.</summary>
    public Texture SmallTexture => field ??= ToTexture(k_SmallTextureSide, k_SmallTextureSide, canWait: true);

    private string FilePath => $"art/{Name}.svg";

    /// <summary>The sprite of a file, named by its path under assets/art without the extension, such as "icons/coin".</summary>
    public static Sprite Load(string name) => k_Files.GetOrAdd(name, static path => new Sprite(path));

    public Texture ToTexture(int width, int height, bool repeats = false, bool canWait = false) =>
        new(Name, width, height, canvas => Paint(canvas, width, height)) { Mipmaps = true, Repeats = repeats, CanWait = canWait };

    /// <summary>Paints the sprite stretched over the given size, from the canvas's origin.</summary>
    public void Paint(SKCanvas canvas, float width, float height)
    {
        var saved = canvas.Save();
        canvas.Scale(width / Size.X, height / Size.Y);
        m_Drawing.Value.Paint(canvas);
        canvas.RestoreToCount(saved);
    }

    public override string ToString() => Name;

    private Drawing ReadFile()
    {
        try
        {
            using var document = new SKSvg();
            var source = document.FromSvg(AssetFiles.ReadText(FilePath)) ?? throw new InvalidDataException("It holds no picture.");

            // The document owns its picture and is many times its size, so a recording of the picture is kept in its place.
            using var recorder = new SKPictureRecorder();
            source.Playback(recorder.BeginRecording(source.CullRect));
            var picture = recorder.EndRecording();
            return new Drawing(new Vector2(source.CullRect.Width, source.CullRect.Height), canvas => canvas.DrawPicture(picture));
        }
        catch (Exception exception) when (exception is AssetException or InvalidDataException or System.Xml.XmlException)
        {
            Log.Error($"Cannot read the picture {FilePath}: {exception.Message}");
            return new Drawing(Vector2.One, _ => { });
        }
    }

    private sealed record Drawing(Vector2 Size, Action<SKCanvas> Paint);
}
