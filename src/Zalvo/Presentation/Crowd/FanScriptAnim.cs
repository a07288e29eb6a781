/*
 * Sums the base height and the active modifiers in m_DesiredYModifier, and lets the height in use
 * drift towards that sum. FanCrowdControlEvents adds and removes the modifiers, of which each type
 * has one at a time. GM_LoadingDone builds an AnimFan for each figure and ends the initial pause.
 * A show hides and pauses the crowd until it is over.
 */
using static Zalvo.Blackboard.GlobalVariables;

namespace Zalvo.Art;

/// <summary>Makes the crowd hop, each figure to a rhythm of its own, and higher the more there is to cheer.</summary>
public sealed class FanScriptAnim : Component
{
    private const int k_RhythmSeed = 1;

    public required FanCrowdData m_CrowdData;
    public required Curve m_AnimationCurve;
    public required Vector2 m_LoopDelayRange;
    public required Camera m_MainCamera;
    public required SceneObject[] m_FansGameObjects;
    public float m_YModifierLerpSpeed = 2.5f;

    private readonly List<CrowdModifier> m_CurrentModifiers = [];
    private AnimFan[] m_AnimFans = [];
    private bool m_Pause = true;
    private float m_CurrentYModifier;
    private float m_DesiredYModifier;

    /// <summary>A value that no row covers leaves the active modifier of that type in place.</summary>
    public void AddModifier(CrowdModifierType type, float value = 0)
    {
        var row = m_CrowdData.GetModifier(type, value);
        if (row.modifier == CrowdModifierType.none)
            return;

        // Takes out the type's previous row, so that a rising streak replaces its share of the
        // height and doesn't pile up.
        RemoveModifier(type);
        m_DesiredYModifier += row.YModifier;
        m_CurrentModifiers.Add(row);
    }

    public void RemoveModifier(CrowdModifierType type)
    {
        var index = m_CurrentModifiers.FindIndex(row => row.modifier == type);
        if (index < 0)
            return;

        // Subtracts the stored row's own amount, because the value it was looked up with isn't
        // kept.
        m_DesiredYModifier -= m_CurrentModifiers[index].YModifier;
        m_CurrentModifiers.RemoveAt(index);
    }

    protected override void OnCreated() => m_DesiredYModifier = m_CrowdData.baseYModifier;

    protected override void OnEnabled()
    {
        this.Listen(GM_LoadingDone, Init);
        this.Listen(ST_ShowTimeVisualStart, () => SetHidden(true));
        this.Listen(ST_ShowTimeExited, () => SetHidden(false));
    }

    protected override void OnFrame()
    {
        if (m_Pause || !m_MainCamera.IsRunning)
            return;

        // Only the target is clamped, never the sum, so removals stay exact. With a base of 0.1, a
        // maximum of 0.4 and three modifiers of 0.2, the sum is 0.7; removing one leaves 0.5, and
        // the target is 0.4 both times.
        var target = Math.Clamp(m_DesiredYModifier, m_CrowdData.baseYModifier, m_CrowdData.maxYModifierValue);
        // At a speed of 2.5, a frame of 0.1 seconds closes a quarter of the gap. The cap of 1
        // keeps a long frame from overshooting the target.
        m_CurrentYModifier += (target - m_CurrentYModifier) * MathF.Min(1, Time.Delta * m_YModifierLerpSpeed);
        foreach (var fan in m_AnimFans)
        {
            if (fan.nextJump <= Time.Real)
                fan.PassTime(Time.Delta, m_AnimationCurve.Duration, fan.CurrentPos(m_AnimationCurve, m_CurrentYModifier));
        }
    }

    private void Init()
    {
        // An AnimFan takes the figure's present position as its ground, so building them again in
        // mid-jump would raise that ground.
        if (m_AnimFans.Length > 0)
            return;

        // The figures draw in turn from this one generator, which gives them different rests and
        // starting points.
        var random = Rng.Separate(k_RhythmSeed);
        m_AnimFans = [.. m_FansGameObjects.Select(figure => new AnimFan(figure, m_LoopDelayRange, m_AnimationCurve.Duration, random))];
        m_Pause = false;
    }

    // By scale, because the figures must still hear of the next world to dress for it.
    private void SetHidden(bool hidden) => (m_Pause, Owner.LocalScale) = (hidden, hidden ? Vector3.Zero : Vector3.One);
}
