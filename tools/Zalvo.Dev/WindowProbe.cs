/*
 * Runs the engine loop in a real window, with a scene that holds just this component and a camera,
 * and writes a line to standard output for what arrives. Input comes through the Received event to
 * Report; frames, scale, pausing and quitting come through the overrides.
 */
using System.CommandLine;
using Zalvo.Desktop.Windowing;

namespace Zalvo.Dev;

/// <summary>./dev probe: the game's window with no game in it, printing what a game would hear. The window tests read it.</summary>
internal sealed class WindowProbe : Component
{
    private const int k_FramesPerReport = 30;

    private float m_PixelScale;

    public static Command CreateCommand()
    {
        var command = new Command("probe", "Opens an empty window and prints the input and the hooks that reach the engine");
        command.SetAction(_ => Run());
        return command;
    }

    protected override void OnFrame()
    {
        if (Time.Frame % k_FramesPerReport == 0)
            Print($"frame {Time.Frame} {Time.Real:0.000}");

        // The field starts at 0, so the first frame reports any other scale; after that only a
        // change does. The assignment inside the text stores the new value as it prints it.
        if (m_PixelScale != Screen.PixelScale)
            Print($"scale {m_PixelScale = Screen.PixelScale:0.00}");
    }

    protected override void OnPause(bool paused) => Print($"{(paused ? "paused" : "resumed")} {Time.Frame}");

    protected override void OnQuit() => Console.WriteLine("quit");

    private static void Run()
    {
        using var window = GlWindow.Open();
        using var loop = new GameLoop(TimeProvider.System, seed: 0);
        loop.Input.Received += Report;
        loop.Scenes.Add("Probe", new SceneObject("Probe", new WindowProbe(), new Camera()));
        new WindowHost(window, loop).Run();
    }

    private static void Report(InputEvent input)
    {
        if (input.Kind == InputKind.KeyDown)
            Print($"key {input.Key}");
        else if (input.Kind == InputKind.Text)
            Print($"text {input.Text}");
        else
            Print($"{input.Kind} {input.Position.X:0} {input.Position.Y:0} {input.Notches:0}");
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting, so a scale of 1.5 prints as 1.50 in any
    /// culture; a string parameter would arrive already formatted in the current one.
    /// </summary>
    private static void Print(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line));
}
