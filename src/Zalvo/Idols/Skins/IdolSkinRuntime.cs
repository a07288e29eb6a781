/*
 * Keeps a runtime for each of an idol's skins, which one is in use, and the stage character
 * wearing it, if any. SetSkin changes the record and dresses the character; SetStageIdol dresses a
 * newcomer from the record, so a skin chosen while she is off stage is not lost.
 */
namespace Zalvo.Idols;

/// <summary>One idol's wardrobe. She starts in her default skin, so she always wears one.</summary>
public sealed class IdolSkinRuntime
{
    private readonly SkinRuntime[] m_SkinsRuntime;

    public IdolSkinRuntime(IdolData idol)
    {
        m_SkinsRuntime = [.. idol.idolSkinDatas.Select(skin => new SkinRuntime(skin))];
        // The default skin must be among the idol's skins, or First throws.
        currentSkinRuntime = m_SkinsRuntime.First(skin => skin.idolSkinData == idol.idolDefaultSkin);
        currentSkinRuntime.SetInUse(true);
    }

    public StageIdols? stageIdol { get; private set; }
    public SkinRuntime currentSkinRuntime { get; private set; }

    public IReadOnlyList<SkinRuntime> GetSkins() => m_SkinsRuntime;

    public SkinRuntime? GetSkinRuntime(string id) => Array.Find(m_SkinsRuntime, skin => skin.idolSkinId == id);

    /// <summary>
    /// This only unlocks the skin; wearing it takes a call to SetSkin.
    /// </summary>
    public void SetAvailableToUse(string id) => GetSkinRuntime(id)?.SetAvailableToUse(true);

    /// <summary>An id that is none of her skins changes nothing.</summary>
    public void SetSkin(string id)
    {
        if (GetSkinRuntime(id) is not { } skin)
            return;

        // The old flag is cleared before the new one is set, so that choosing the skin she already
        // wears leaves it in use.
        currentSkinRuntime.SetInUse(false);
        currentSkinRuntime = skin;
        skin.SetInUse(true);
        stageIdol?.SetSkin(skin.idolSkinData);
    }

    public void SetStageIdol(StageIdols character)
    {
        stageIdol = character;
        character.SetSkin(currentSkinRuntime.idolSkinData);
    }

    public void ClearStageIdol()
    {
        stageIdol?.Clear();
        // Forgetting the character keeps later skin changes from reaching one that has been
        // cleared.
        stageIdol = null;
    }
}
