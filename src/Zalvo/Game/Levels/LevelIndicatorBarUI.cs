namespace Zalvo.Level;

/// <summary>The objective line of the level, and the drive of its progress bar.</summary>
public sealed class LevelIndicatorBarUI : Component
{
    private const float k_NearlyFull = 0.992f;
    private const float k_TunedFrameTime = 1f / 60;

    public float m_LevelBarLerpSpeed = 20;
    public required LevelBar m_LevelBar;
    public required Label m_LocObjective;
    public string m_FansObjectiveTerm = "MainScreen/levelIndicator_FansObjective";
    public string m_FanObjectiveTerm = "MainScreen/levelIndicator_FanObjective";
    public string m_BossObjectiveTerm = "MainScreen/levelIndicator_BossObjective";
    public string m_BossEnterObjectiveTerm = "MainScreen/levelIndicator_BossEnterObjective";
    public string m_BossNextTerm = "MainScreen/levelIndicator_BossNext";

    private float m_DesiredFillAmount;

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.LV_SetLevel, SetObjective);
        this.Listen(GlobalVariables.FA_FanToGoUpdate, SetObjective);
        this.Listen<FloatVariable>(GlobalVariables.LV_LevelPercentUpdate, ProgressUpdate);
        this.Listen<StringVariable>(GlobalVariables.FA_FanLife, FanLife);
    }

    protected override void OnFrame()
    {
        var fill = m_LevelBar.fill;
        var blend = Maths.PerFrame(k_TunedFrameTime * m_LevelBarLerpSpeed);
        if (m_DesiredFillAmount >= fill)
        {
            m_LevelBar.SetFillAmount(MathF.Min(Maths.Lerp(fill, m_DesiredFillAmount, blend), m_DesiredFillAmount));
            return;
        }

        // Progress only falls when a level begins: the bar runs to its end and starts again from empty.
        fill = Maths.Lerp(fill, 1, blend);
        m_LevelBar.SetFillAmount(fill >= k_NearlyFull ? 0 : fill);
    }

    // Both keys lead here and the level message decides, so the line is right in whichever order they are heard.
    private void SetObjective()
    {
        var level = Bus.Get<LevelVariable>(GlobalVariables.LV_SetLevel);
        if (level.isBossLevel)
        {
            SetText(m_BossEnterObjectiveTerm, "");
        }
        else if (level.lostToBoss)
        {
            SetText(m_BossNextTerm, "");
            m_DesiredFillAmount = 1;
            m_LevelBar.SetFillAmount(1);
        }
        else
        {
            var fansToGo = Bus.Get<IntVariable>(GlobalVariables.FA_FanToGoUpdate).value;
            SetText(fansToGo > 1 ? m_FansObjectiveTerm : m_FanObjectiveTerm, fansToGo.ToString());
        }
    }

    private void ProgressUpdate(FloatVariable progress) => m_DesiredFillAmount = progress.value;

    private void FanLife(StringVariable life) => SetText(m_BossObjectiveTerm, life.m_Value);

    private void SetText(string term, string text) => m_LocObjective.SetTerm(term, ("0", text));
}
