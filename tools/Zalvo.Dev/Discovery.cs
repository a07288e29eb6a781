using System.Reflection;

namespace Zalvo.Dev;

/// <summary>Finds the static methods of this tool that carry an attribute, so that a feature adds its own without editing a list.</summary>
internal static class Discovery
{
    /// <summary>Those whose name starts with one of the wanted names or is the start of one; all, when none is wanted.</summary>
    public static List<(string Name, Action<TContext> Run)> Find<TAttribute, TContext>(string[] wanted)
        where TAttribute : NamedAttribute =>
    [
        .. from type in typeof(Discovery).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let name = method.GetCustomAttribute<TAttribute>()?.Name
           where name is not null && (IsWanted(name, wanted) || wanted.Any(longer => longer.StartsWith(name, StringComparison.Ordinal)))
           orderby name
           select (name, method.CreateDelegate<Action<TContext>>()),
    ];

    public static bool IsWanted(string name, string[] wanted) =>
        wanted.Length == 0 || wanted.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Runs each in turn, also after one has failed, and gives the exit code.</summary>
    public static int RunAll<TContext>(List<(string Name, Action<TContext> Run)> found, Func<string, TContext> makeContext)
    {
        if (found.Count == 0)
            Console.Error.WriteLine("Nothing has such a name.");

        var failed = found.Count == 0;
        foreach (var (name, run) in found)
        {
            try
            {
                var context = makeContext(name);
                using (context as IDisposable)
                    run(context);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{name} failed: {exception}");
                failed = true;
            }
        }

        return failed ? 1 : 0;
    }
}
