namespace Zalvo.Engine.Localisation;

/// <summary>One language: its English name, and the code that names its file of terms.</summary>
public sealed record Language(string Code, string Name)
{
    private Dictionary<string, string>? m_Terms;

    internal Dictionary<string, string> Table => m_Terms ??= AssetFiles.ReadJson<Dictionary<string, string>>($"locales/{Code}.json");

    public IReadOnlyDictionary<string, string> ReadTerms() => Table;
}
