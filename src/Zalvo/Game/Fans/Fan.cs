namespace Zalvo.Fan;

/// <summary>
/// One fan being won over: takes charm until its life is full, and shows the fill on a lightstick.
/// A fan who will last long enough raises and lowers an arm, and play waits for both; a quick one is simply there.
/// </summary>
public class Fan : Component
{
    /// <summary>The trigger that sends the animator back to its lowered pose, wherever the last use left it.</summary>
    public const string k_RestartTrigger = "Restart";

    private const float k_BurstHeight = 2;

    public required SceneObject m_BarHolder;
    public required Animator m_Animator;
    public string m_BoolToSet = "StickOn";
    public string m_BoolToSetFast = "StickFast";
    public required AnimationClip m_AnArmUp;
    public required AnimationClip m_AnArmDown;

    private FanBar? m_CurrentBar;
    private Phase m_Phase;
    private float m_TimeToDefeatFan;

    private enum Phase
    {
        Off,
        WaitingForArm,
        Active,
        LoweringArm,
    }

    public float currentCharmPercent { get; private set; }

    /// <summary>Where the money that this fan pays appears.</summary>
    public SceneObject feedbackPosition => m_CurrentBar?.feedbackReference ?? m_BarHolder;

    public virtual bool useArmAnimation => m_AnArmUp.Length + m_AnArmDown.Length < m_TimeToDefeatFan;

    protected BigNumber bnCurrentCharm { get; private set; } = BigNumber.k_BnZero;
    protected BigNumber bnTotalCharm { get; private set; } = BigNumber.k_BnOne;
    protected bool isActive => m_Phase == Phase.Active;

    public virtual void Activate(BigNumber totalCharm, float timeToDefeat)
    {
        bnCurrentCharm = new BigNumber();
        bnTotalCharm = totalCharm;
        m_TimeToDefeatFan = timeToDefeat;
        SetArmAnimation();
        UpdateCharmPercent();
    }

    public virtual void ReceiveCharm(BigNumber amount)
    {
        bnCurrentCharm += amount;
        UpdateCharmPercent();
    }

    /// <summary>Restores a saved fill. Even a full fan is not won over before the next charm arrives.</summary>
    public void SetPercent(float fill)
    {
        bnCurrentCharm = bnTotalCharm * fill;
        currentCharmPercent = fill;
        m_CurrentBar?.SetValue(fill);
    }

    public void SetBar(FanBar? bar)
    {
        if (bar is null)
            return;

        RetrieveBar();
        m_CurrentBar = bar;
        bar.SetBar(m_BarHolder, Owner.Position + (Vector3.Transform(Vector3.UnitY, Owner.Rotation) * k_BurstHeight));
        bar.SetValue(currentCharmPercent);
    }

    public void SetBarSkin(Mesh mesh) => m_CurrentBar?.SetSkin(mesh);

    public virtual void TurnOff()
    {
        Deactivate();
        RetrieveBar();
    }

    /// <summary>For the animator. A fan who has been replaced still moves an arm, and that must not count as the new fan's.</summary>
    public void InformArmGoingUp()
    {
        if (m_Phase == Phase.WaitingForArm)
            Bus.Raise(GlobalVariables.FA_FanArmUpStarted);
    }

    /// <inheritdoc cref="InformArmGoingUp"/>
    public void InformArmIsDown()
    {
        if (m_Phase == Phase.LoweringArm)
            Bus.Raise(GlobalVariables.FA_FanArmDownDone);
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.FA_FanArmUpStarted, OnArmUpStarted);
        this.Listen(GlobalVariables.FA_FanArmDownDone, ArmDownDone);
        this.Listen(GlobalVariables.GM_ApplicationPause, LeavePlay);
        this.Listen(GlobalVariables.GM_PreFastFowardTime, LeavePlay);
    }

    // A fan who has paid but is still lowering the arm is not yet counted. Saved like that, the time away would win and pay the
    // fan a second time, so the fan is counted before the pause's, the fast-forward's or the closing save.
    protected override void OnStarted() => GameManager.instance.saveManager.Closing += ArmDownDone;

    protected virtual void LeavePlay() => ArmDownDone();

    protected virtual void UpdateCharmPercent()
    {
        currentCharmPercent = MathF.Min(1, BigNumber.GetPercent(bnCurrentCharm, bnTotalCharm));
        m_CurrentBar?.SetValue(currentCharmPercent);
        if (currentCharmPercent >= 1)
            FanConquered();
    }

    protected virtual void FanConquered()
    {
        var lowersArm = useArmAnimation;
        if (lowersArm)
            TurnDownArm();
        else
            Deactivate();

        Bus.Raise(GlobalVariables.FA_FanConquered);
        if (!lowersArm)
            MakeRoom();
    }

    protected void TurnDownArm()
    {
        Deactivate();
        m_Phase = Phase.LoweringArm;
    }

    protected void ArmDownDone()
    {
        if (m_Phase == Phase.LoweringArm)
            MakeRoom();
    }

    private void MakeRoom()
    {
        m_Phase = Phase.Off;
        RetrieveBar();
        Bus.Raise(GlobalVariables.FA_PostFanConquered);
    }

    private void SetArmAnimation()
    {
        m_Animator.SetTrigger(k_RestartTrigger);
        m_Animator.SetBool(useArmAnimation ? m_BoolToSet : m_BoolToSetFast, true);
        if (useArmAnimation)
            m_Phase = Phase.WaitingForArm;
        else
            TakeCharm();
    }

    private void OnArmUpStarted()
    {
        if (m_Phase == Phase.WaitingForArm)
            TakeCharm();
    }

    private void TakeCharm()
    {
        m_Phase = Phase.Active;
        GameManager.instance.currencyManager.onCharmGain += ReceiveCharm;
    }

    private void Deactivate()
    {
        if (isActive)
            GameManager.instance.currencyManager.onCharmGain -= ReceiveCharm;
        m_Phase = Phase.Off;
        m_Animator.SetBool(m_BoolToSet, false);
        m_Animator.SetBool(m_BoolToSetFast, false);
    }

    private void RetrieveBar()
    {
        if (m_CurrentBar is not { } bar)
            return;

        m_CurrentBar = null;
        bar.SetValue(0);
        GameManager.instance.poolManager.Return(bar.Owner, changeParent: false);
    }
}
