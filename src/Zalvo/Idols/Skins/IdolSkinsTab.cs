using Zalvo.Pool;

namespace Zalvo.Idols;

/// <summary>The outfits screen: one idol's skins at a time, tried on in her turning preview.</summary>
public sealed class IdolSkinsTab : SkinsTab<IdolSkinButton>
{
    public required IdolTeamBar m_IdolTeamBar;

    /// <summary>What is only of use when the screen is opened for more idols than a group holds.</summary>
    public SceneObject[] m_HideWhenOnlySkins = [];

    /// <summary>What is only of use when it is opened for a group, or fewer.</summary>
    public SceneObject[] m_ShowWhenOnlySkins = [];

    private readonly List<IdolSkinButton> m_IdolSkinButtonsList = [];

    private static PoolManager pool => GameManager.instance.poolManager;

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.UI_IdolSkins, Open);
        this.Listen(GlobalVariables.UI_IdolSkinsClose, Close);
        this.Listen(GlobalVariables.ID_SkinBoughtDone, RefreshButton);
    }

    protected override void Preview(IdolSkinButton entry)
    {
        Bus.Get<IdolSkinDataVariable>(GlobalVariables.UI_UpdateIdolRenderTextureSkin).skinData = entry.skinRuntime.idolSkinData;
        Bus.Raise(GlobalVariables.UI_UpdateIdolRenderTextureSkin);
    }

    protected override void Equip(IdolSkinButton entry) => Bus.Raise(GlobalVariables.ID_SetIdolSkin, entry.skinRuntime.idolSkinId);

    // An outfit is put on when it is bought, whether or not its product lists the key that does so.
    protected override void Grant(IdolSkinButton entry)
    {
        entry.skinRuntime.SetAvailableToUse(true);
        base.Grant(entry);
        RefreshButton();
    }

    private void Open()
    {
        var isForTheGroup = Bus.Get<TeamBarVariable>(GlobalVariables.UI_IdolTeamBar).idolArray.Length <= IdolsManager.k_GroupSize;

        // Both ways, since one screen serves the group's idols and the whole roster in turn.
        foreach (var extra in m_HideWhenOnlySkins)
            extra.Active = !isForTheGroup;
        foreach (var only in m_ShowWhenOnlySkins)
            only.Active = isForTheGroup;

        m_IdolTeamBar.SetTeamBar(SetupButtons, pool);
    }

    private void Close()
    {
        // The preview goes back to what she wears.
        Bus.Raise(GlobalVariables.UI_UpdateIdolRenderTexture, true);
        m_IdolTeamBar.ReturnIcons();
    }

    private void SetupButtons(IdolRuntime idol)
    {
        m_IdolSkinButtonsList.ForEach(entry => pool.Return(entry.Owner));
        m_IdolSkinButtonsList.Clear();
        foreach (var skin in idol.idolSkinsRuntime.GetSkins())
        {
            if (pool.Request<IdolSkinButton>(m_EntryTemplate.Name) is not { } entry)
                continue;

            entry.Setup(skin, OnSkinSelected, m_ButtonHolder);
            m_IdolSkinButtonsList.Add(entry);
        }

        foreach (var (place, entry) in m_IdolSkinButtonsList.OrderBy(entry => entry.rarityId).Index())
            entry.SetSiblingIndex(place);
        StartOn(m_IdolSkinButtonsList.Find(entry => entry.skinRuntime.isInUse));
    }
}
