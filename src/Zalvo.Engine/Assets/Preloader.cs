using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zalvo.Engine.Assets;

/// <summary>
/// Does in the background what a frame would otherwise stall for on first use: reading pictures, building meshes, compiling code.
/// It is off until started, so a game without a window does none of it.
/// </summary>
public static class Preloader
{
    private const BindingFlags k_AllDeclared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static BlockingCollection<Action>? s_Work;

    public static bool IsRunning => s_Work is not null;

    public static void Start()
    {
        if (IsRunning)
            return;

        var work = s_Work = [];
        for (var worker = 0; worker < Math.Clamp(Environment.ProcessorCount / 2, 1, 4); worker++)
            new Thread(DoWork) { Name = "Preloader", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

        void DoWork()
        {
            foreach (var job in work.GetConsumingEnumerable())
                Guard.Run(job);
        }
    }

    /// <summary>The job must be safe to run at any time, on any thread.</summary>
    public static void Add(Action job) => s_Work?.Add(job);

    /// <summary>Hands the memory that loading left behind back to the system. It stops the game for a few frames.</summary>
    public static void TidyUp() => Add(() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));

    /// <summary>Compiles an assembly's methods, but for the generic ones, without running any.</summary>
    public static void Compile(Assembly assembly) => Add(() =>
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(k_AllDeclared).Concat<MethodBase>(type.GetConstructors(k_AllDeclared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    });
}
