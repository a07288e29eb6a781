namespace Zalvo.Engine;

/// <summary>Calls game code from the engine: a fault is logged with its stack and the frame goes on.</summary>
public static class Guard
{
    /// <returns>False when the action threw.</returns>
    public static bool Run(Action? action) => Run(static call => call?.Invoke(), action);

    /// <returns>False when the action threw.</returns>
    public static bool Run<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"A callback failed: {exception.Message}", exception);
            return false;
        }
    }
}
