using Zalvo.Audio;
using Zalvo.Content.Scenes;
using Zalvo.Idols;
using Zalvo.Prestige;

namespace Zalvo.Content.Comeback;

/// <summary>Adds the comeback, tuned by data/comeback.json: its menu, its cutscenes and its loading animation.</summary>
internal static class ComebackSetup
{
    public static readonly Sprite Emblem = Sprite.Load("comeback/rebirth");

    public static void AddTo(SceneParts parts)
    {
        var tuning = AssetFiles.ReadJson<Tuning>("data/comeback.json");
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
