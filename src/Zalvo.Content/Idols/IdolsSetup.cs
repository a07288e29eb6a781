/*
 * Wires the idol feature into a scene: it loads the catalogues, adds the managers that use them,
 * and then fills the menu and adds the screens. The shell and the main camera must already be
 * among the parts, because the menu, the skill bar and the cut-ins attach to them.
 */
using Zalvo.Content.Characters;
using Zalvo.Content.Scenes;
using Zalvo.Content.Shop;
using Zalvo.IAP;
using Zalvo.Idols;
using Zalvo.Pool;
using Zalvo.Skill;

namespace Zalvo.Content.Idols;

/// <summary>Adds the roster, its skills and screens, and the catalogue that sells its skins and the boosts.</summary>
internal static class IdolsSetup
{
    public static void AddTo(SceneParts parts)
    {
        var roster = IdolCatalogue.Load();
        var boosts = BoostCatalogue.Load();
        // Holds the same boost and skin objects that the managers below receive, not copies of
        // them.
        var catalogue = new IAPProductsGroup
        {
            m_IAPProducts = [.. boosts, .. GemPackCatalogue.Load(), .. roster.idolsData.SelectMany(idol => idol.idolSkinDatas)],
            m_CancelTerm = "Boosts/btn_NotNow",
        };

        parts.AddManagers(
            new IAPManager { m_IAPProductsData = catalogue },
            new IdolsManager { m_IdolsData = roster, m_IdolsRenderTexture = IdolPreview.Texture },
            new PassiveSkillsManager { m_PermanentBuffDatas = boosts },
            new ActiveSkillManager());

        // One icon for each idol, enough for a bar that shows the whole roster.
        parts.Pool.Add(new PoolEntry(TeamBars.Icon, roster.idolsData.Length));
        parts.Pool.Add(new PoolEntry(SelectionPins.Pin, roster.idolsData.Length));
        IdolsMenu.Fill(parts.Shell.Idols);
        SkinScreens.AddTo(parts);

        var skillBar = SkillBar.Build();
        parts.Shell.Hideable.m_CanvasToControll.Add(skillBar);
        parts.Add(skillBar.Owner, CutIns.Build(parts.Get<CameraMain>()), GroupSelectionScreen.Build());
    }
}
