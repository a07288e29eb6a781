using Zalvo.Services.Storage;

namespace Zalvo.Content.Settings;

/// <summary>The language is part of the save. This copy in the data folder serves the screens that show before the save is read.</summary>
internal sealed class LastLanguage
{
    private const string k_File = "language.json";

    public string name = "";

    public static void RestoreAndKeep(DataFolder folder)
    {
        Localiser.Choose(folder.Load<LastLanguage>(k_File).name);
        Localiser.LanguageChanged += () => folder.Store(k_File, new LastLanguage { name = Localiser.Current.Name });
    }
}
