using Zalvo.Audio;
using Zalvo.Content.Scenes;
using Zalvo.Idols;
using Zalvo.Prestige;

namespace Zalvo.Content.Comeback;

/// <summary>Adds the comeback, tuned by data/comeback.json: its menu, its cutscenes and its loading animation.</summary>
internal static class ComebackSetup
{
    private const string k_File = "data/comeback.json";

    public static readonly Sprite Emblem = Sprite.Load("comeback/rebirth");

    /// <summary>Reads the file once in the background, so that the scene's reading of it is quick.</summary>
    public static void Rehearse() => AssetFiles.Rehearse<Tuning>(k_File);

    public static void AddTo(SceneParts parts)
    {
        var tuning = AssetFiles.ReadJson<Tuning>(k_File);
        var data = new PrestigeData
        {
            m_PrestigeLevels = tuning.Levels,
            m_PrestigeMoneyGainMultiplier = tuning.MoneyPerPoint,
            m_ConfirmPopUp = new PopUpStruct
            {
                headerTerm = "Menu/Comeback",
                titleTerm = "Comeback/confirm_Title",
                contentTerm = "Comeback/confirm_Content",
                confirmTerm = "Comeback/confirm_Yes",
                cancelTerm = "Comeback/confirm_No",
                titleSprite = Emblem,
                confirmSFX = AudioEventsEnum.comeback,
            },
        };

        parts.AddManagers(new PrestigeManager { m_PrestigeData = data });
        ComebackMenu.Fill(parts.Shell.Comeback, parts.Get<IdolsManager>().allIdolsData.idolsData);
        parts.Add(ComebackCutscenes.Build(), ComebackLoading.Build());
    }

    private sealed record Tuning(int[] Levels, float MoneyPerPoint);
}
