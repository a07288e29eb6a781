using System.Globalization;
using System.Runtime.InteropServices;

namespace Zalvo.Desktop.Rendering;

/// <summary>
/// A software OpenGL driver fills pixels on a thread for every core. Where the stage is drawn on two threads of the game's own, those
/// two then wait for cores that the filling threads hold. With a core left for each of them, the fullest stage's median frame came out at
/// 8.0-8.6 ms against 8.3-8.9 ms, in runs taken in turn on 15 cores. GPU drivers ignore the setting.
/// </summary>
internal static partial class FillingThreads
{
    private const string k_Setting = "LP_NUM_THREADS";
    private const int k_DrawingThreads = 2;

    /// <summary>Before the first context: the driver reads the setting when it starts. One that the user made stays as it is.</summary>
    public static void LeaveCoresForDrawing()
    {
        var cores = Environment.ProcessorCount;
        var userSetIt = Environment.GetEnvironmentVariable(k_Setting) is not null;
        if (!OperatingSystem.IsLinux() || cores < GlRenderer.CoresForTwoThreads || userSetIt)
            return;

        // The runtime keeps a copy of the environment of its own, which the driver does not read.
        SetVariable(k_Setting, (cores - k_DrawingThreads).ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
