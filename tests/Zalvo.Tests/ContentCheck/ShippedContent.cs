using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Zalvo.Tests.ContentCheck;

/// <summary>
/// Everything the shipped game is made of, gathered once for the rules in this folder: every object that can be reached from the
/// loaded scene and its templates, and the text of the code and the data files.
/// </summary>
internal static partial class ShippedContent
{
    private const BindingFlags k_OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<HashSet<object>> k_Objects = new(Gather);
    private static readonly Lazy<string> k_Source = new(ReadSource);

    public static string Source => k_Source.Value;

    /// <summary>Every text that the scene holds or that the code or a data file spells out.</summary>
    public static IEnumerable<string> Texts =>
        All<string>().Concat(Quoted().Matches(Source).Select(match => match.Groups[1].Value)).Distinct();

    /// <summary>Every authored object of a class. The game they came from has ended: read their data only.</summary>
    public static IEnumerable<T> All<T>() => k_Objects.Value.OfType<T>();

    /// <summary>Fails with every offender, where an assertion would stop at the first.</summary>
    public static void None<T>(IEnumerable<T> offenders, string fault)
    {
        T[] found = [.. offenders.Distinct()];
        Assert.True(found.Length == 0, $"{fault}:\n  {string.Join("\n  ", found)}");
    }

    public static void Unique<T>(IEnumerable<T> ids, string what)
        where T : notnull => None(ids.CountBy(id => id).Where(id => id.Value > 1).Select(id => id.Key), $"{what} used more than once");

    private static HashSet<object> Gather()
    {
        using var game = TestGame.StartNew(isDebugBuild: true);
        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var templates = new HashSet<string>();
        var pending = new Stack<object?>(SceneLoader.Roots);
        while (pending.TryPop(out object? next))
        {
            if (next is null || !found.Add(next))
                continue;
            if (next is Template template && templates.Add(template.Name))
                pending.Push(template.Build());
            foreach (object? part in PartsOf(next))
                pending.Push(part);
        }

        return found;
    }

    private static IEnumerable<object?> PartsOf(object whole)
    {
        var type = whole.GetType();
        if (whole is ICollection collection && !type.IsValueType)
            return type.GetElementType() is { IsValueType: true } element && !MayHoldText(element) ? [] : collection.Cast<object?>();
        if (whole is ITuple tuple)
            return Enumerable.Range(0, tuple.Length).Select(index => tuple[index]);

        bool isOurs = type.Assembly.GetName().Name is "Zalvo" or "Zalvo.Content" or "Zalvo.Engine";
        bool isPair = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>);
        return isOurs || isPair ? FieldsOf(type).Where(field => MayHoldText(field.FieldType)).Select(field => field.GetValue(whole)) : [];
    }

    private static bool MayHoldText(Type type) =>
        !type.IsValueType || (!type.IsPrimitive && FieldsOf(type).Any(field => MayHoldText(field.FieldType)));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : [.. type.GetFields(k_OwnFields), .. FieldsOf(type.BaseType)];

    private static string ReadSource()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Zalvo.slnx")))
            root = root.Parent!;

        string[] projects = ["Zalvo", "Zalvo.Content"];
        var code = projects
            .SelectMany(project => Directory.GetFiles(Path.Combine(root.FullName, "src", project), "*.cs", SearchOption.AllDirectories))
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith("//"));
        return string.Join('\n', code.Concat(AssetFiles.List("data").Select(AssetFiles.ReadText)));
    }

    [GeneratedRegex("\"([\\w/-]+)\"")]
    private static partial Regex Quoted();
}
