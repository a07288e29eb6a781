using System.Text.Json.Serialization;

namespace Zalvo.Achievements;

/// <summary>An achievement that unlocks whenever its key is raised, and the base of the kinds that test the key's variable first.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(AchievementEvent), "event")]
[JsonDerivedType(typeof(BigNumberAchievementEvent), "bigNumber")]
[JsonDerivedType(typeof(ComboAchievementEvent), "combo")]
[JsonDerivedType(typeof(GiftAchievementEvent), "gift")]
[JsonDerivedType(typeof(IdolsListAchievementEvent), "idolsList")]
[JsonDerivedType(typeof(IntValueAchievementEvent), "int")]
[JsonDerivedType(typeof(LevelAchievementEvent), "level")]
[JsonDerivedType(typeof(ModifierAchievementEvent), "modifier")]
[JsonDerivedType(typeof(RuntimeUpgradeAchievementEvent), "upgrade")]
[JsonDerivedType(typeof(ShowtimeAchievementEvent), "showtime")]
public class AchievementEvent : DataAsset
{
    /// <summary>The key of the status in the save. The two halves of a combo need neither id.</summary>
    public int m_LocalId;

    /// <summary>The id by which the game services know the achievement.</summary>
    public string m_Id = "";

    public string m_BlackboardEvent = "";

    private AchievementsManager m_AchievementsManager = null!;
    private BlackboardManager? m_BlackboardManager;
    private Action<AchievementEvent>? m_OnAchieveAction;

    public int localId => m_LocalId;
    public string id => m_Id;
    public string blackboardEvent => m_BlackboardEvent;

    /// <summary>The key's variable as it is now.</summary>
    protected DataAsset? variable => m_BlackboardManager?.GetValue(m_BlackboardEvent);

    /// <summary>A listener takes the place of the unlock.</summary>
    public void AddOnAchieveListener(Action<AchievementEvent> listener) => m_OnAchieveAction += listener;

    public virtual void Setup(AchievementsManager achievementsManager, BlackboardManager blackboardManager)
    {
        (m_AchievementsManager, m_BlackboardManager, m_OnAchieveAction) = (achievementsManager, blackboardManager, null);
        if (m_BlackboardEvent.Length > 0)
            blackboardManager.AddListener(m_BlackboardEvent, EventHappened);
    }

    public virtual void Disable()
    {
        if (m_BlackboardEvent.Length > 0)
            m_BlackboardManager?.RemoveListener(m_BlackboardEvent, EventHappened);
    }

    /// <summary>The kind's condition. A variable of another class never passes.</summary>
    public virtual bool CheckVariable() => false;

    public override string ToString() => m_Id;

    protected virtual void EventHappened(DataAsset? payload) => UnlockAchievement();

    protected void UnlockAchievement()
    {
        if (m_OnAchieveAction is not null)
        {
            m_OnAchieveAction(this);
            return;
        }

        m_AchievementsManager.PostAchievement(this);
        Disable();
    }
}
