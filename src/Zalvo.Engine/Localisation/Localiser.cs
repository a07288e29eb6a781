namespace Zalvo.Engine.Localisation;

/// <summary>Turns terms such as "Game/btn_Ok" into texts of the current language. Texts name their parameters in braces, such as {0}.</summary>
public static class Localiser
{
    private static Language[]? s_Languages;
    private static int s_Index;

    public static event Action? LanguageChanged;

    public static IReadOnlyList<Language> Languages => s_Languages ??= AssetFiles.ReadJson<Language[]>("data/languages.json");

    public static Language Current => Languages[s_Index];

    /// <summary>The current language's place in <see cref="Languages"/>. An index outside the list means the first.</summary>
    public static int LanguageIndex
    {
        get => s_Index;
        set
        {
            var index = value >= 0 && value < Languages.Count ? value : 0;
            if (index == s_Index)
                return;

            s_Index = index;
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>Makes a language current by its English name. An unknown name means the first.</summary>
    public static void Choose(string name) => LanguageIndex = Languages.ToList().FindIndex(language => language.Name == name);

    public static bool Has(string term) => Current.Table.ContainsKey(term);

    /// <summary>A parameter's value that is itself a term is translated too. An unknown term is an error and stands for itself.</summary>
    public static string Translate(string term, params ReadOnlySpan<(string Name, string Value)> parameters)
    {
        if (!Current.Table.TryGetValue(term, out var text))
        {
            if (term.Length > 0)
                Log.Error($"The term \"{term}\" is missing in {Current.Name}.");
            return term;
        }

        foreach (var (name, value) in parameters)
            text = text.Replace($"{{{name}}}", Current.Table.GetValueOrDefault(value, value), StringComparison.Ordinal);
        return text;
    }

    internal static void Reset() => (s_Index, LanguageChanged) = (0, null);
}
