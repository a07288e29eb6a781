using SkiaSharp;
using Zalvo.Engine.Headless;

namespace Zalvo.Dev.Shots;

/// <summary>Where one shot is set up and captured. Time passes only when the shot steps it, and only captured frames are drawn.</summary>
internal sealed class Studio(string shot, ShotOrder order, OffscreenDisplay display) : IDisposable
{
    private const float k_CameraDistance = 50;

    private static readonly Colour k_ModelBackground = Colour.Hex(0x43298A);

    private HeadlessHost? m_Host;

    /// <summary>An empty loop, for showing things without the game.</summary>
    public HeadlessHost Host => m_Host ??= new HeadlessHost();

    /// <summary>
    /// Puts the language asked for into a save. A capture switches to it anyway, but too late for what the game has already written down.
    /// </summary>
    public void ChooseLanguage(SaveData save) => save.gameStateConfigData.languageId = order.Language ?? 0;

    /// <summary>Wakes an object that brings its own canvas or camera.</summary>
    public SceneObject Show(Func<SceneObject> build)
    {
        var root = Host.Show(build());
        Host.Step();
        return root;
    }

    /// <summary>Wakes a camera that looks along +z at a point and sees the given height of the world.</summary>
    public Camera LookAt(Vector3 centre, float height, float pitch = 0)
    {
        var camera = new Camera { OrthographicSize = height / 2, Background = k_ModelBackground };
        var stand = Host.Show(new SceneObject("Studio camera", camera) { LocalEuler = new Vector3(pitch, 0, 0) });
        stand.Position = centre - stand.Forward * k_CameraDistance;
        return camera;
    }

    /// <summary>Whether any picture whose state starts like this was asked for, so that a shot can leave out the rest.</summary>
    public bool Wants(string state) =>
        Discovery.IsWanted($"{shot}-{state}", order.Names)
            || order.Names.Any(name => name.StartsWith($"{shot}-{state}", StringComparison.Ordinal));

    /// <summary>
    /// Writes what the running loop shows to SHOT.png, or to SHOT-STATE.png. A state that shows the player choosing a language
    /// keeps the one chosen, whatever the command line asked for.
    /// </summary>
    public void Capture(string? state = null, bool keepsLanguage = false)
    {
        var name = state is null ? shot : $"{shot}-{state}";
        if (!Discovery.IsWanted(name, order.Names))
            return;

        if (order.Language is { } language && !keepsLanguage)
            Localiser.LanguageIndex = language;

        var path = Path.Combine(order.Folder.FullName, $"{name}.png");
        using var picture = display.Capture();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        order.Written++;
        Console.WriteLine(path);
    }

    public void Dispose() => m_Host?.Dispose();
}
