namespace Zalvo.Engine;

/// <summary>What the game may know and ask of the process it runs in.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool IsDebugBuild => GameLoop.Current.IsDebugBuild;

    /// <summary>The device's clock and time zone.</summary>
    public static TimeProvider Clock => GameLoop.Current.Clock;

    /// <summary>Takes over closing the window, so that the game can save first. It must end in <see cref="Quit"/>.</summary>
    public static Action? CloseHandler { get; set; }

    /// <summary>Asked on every <see cref="Quit"/>; one that answers false refuses it.</summary>
    public static List<Func<bool>> QuitGuards { get; } = [];

    /// <summary>
    /// Asks for the next frame without the rest that keeps frames to the display's pace: for work that is spread over frames only so
    /// that the screen keeps moving, such as loading.
    /// </summary>
    public static void Hurry() => GameLoop.Current.Hurry();

    /// <summary>Ends the game once this frame is over, unless a guard refuses.</summary>
    public static void Quit()
    {
        if (QuitGuards.ToArray().All(mayQuit => mayQuit()))
            GameLoop.Current.QuitAfterFrame();
    }

    internal static void Reset()
    {
        CloseHandler = null;
        QuitGuards.Clear();
    }
}
