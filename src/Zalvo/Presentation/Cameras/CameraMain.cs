/*
 * Runs one camera movement at a time: Move stops the current routine and starts the next, and a
 * blend begins from wherever the camera is then. m_LastCameraPosition is the level's own pose,
 * drawn from m_CameraPositions, which empties draw by draw and is then refilled. MoveToLevelPose
 * picks that pose or, on a boss level, the line that follows levelPercent. Shows and skill
 * close-ups leave the level's pose untouched, so the camera can find its way back.
 */
using Zalvo.UI;
using Zalvo.Visual.PostEffect;

namespace Zalvo;

/// <summary>Moves the stage camera: to a new pose at each level, along the boss line in a fight, and in close for a skill.</summary>
public sealed class CameraMain : Component
{
    public required Camera m_Camera;
    public required CopyCameraSize m_ActiveSkillCamera;
    public required WhiteExplosionEffect m_WhiteExplosionEffect;
    public required CameraPositionData m_CameraPositionData;

    private readonly List<CameraPosition> m_CameraPositions = [];
    private readonly CameraPosition m_From = new();
    private readonly CameraPosition m_Between = new();
    private readonly CameraPosition m_BossMiddle = new();
    private CameraPosition m_LastCameraPosition = null!;
    private Routine? m_Move;
    private bool m_ForcePosition;
    private int m_FramedLevel;

    public Camera mainCamera => m_Camera;
    public CameraPositionData cameraData => m_CameraPositionData;

    private static LevelVariable level => Bus.Get<LevelVariable>(GlobalVariables.LV_SetLevel);
    private static float levelPercent => Bus.Get<FloatVariable>(GlobalVariables.LV_LevelPercentUpdate).value;

    public void SetSkilCameraEnabled(bool on)
    {
        m_ActiveSkillCamera.EnableCopy(on);
        // While this is set, NextCameraPosition still draws a pose for a new level but doesn't
        // move to it. Switching the skill camera off makes up for that move below.
        m_ForcePosition = on;
        if (!on)
            MoveToLevelPose();
    }

    public void SetCameraPosition(CameraPosition pose) => Move(LerpPosition(pose));

    protected override void OnCreated() => ResetCamera();

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.LV_SetLevel, NextCameraPosition);
        this.Listen(GlobalVariables.PR_PrestigeResetExecuted, ResetCamera);
        this.Listen(GlobalVariables.ST_ShowTimeEntered, SetShowTimeLevelArt);
        this.Listen(GlobalVariables.ST_ShowTimeExited, MoveToLevelPose);
        this.Listen(GlobalVariables.ID_ConfirmSelectGroup, () => StartRoutine(WaitToStartConfirmPartyLerp()));
        this.Listen(GlobalVariables.PR_StartPrestigeVisualFlow, () => Move(LerpBoss()));

        var flash = m_WhiteExplosionEffect;
        this.Listen(GlobalVariables.GP_PlayWhiteExplosion, () => flash.PlayWhiteExplosion(WhiteExplosionType.effect));
        this.Listen(GlobalVariables.GP_PlayWhiteExplosionComeback, () => flash.PlayWhiteExplosion(WhiteExplosionType.comeback));
        this.Listen(GlobalVariables.GP_PlayWhiteExplosionConfirmParty, () => flash.PlayWhiteExplosion(WhiteExplosionType.confirmParty));
        this.Listen(GlobalVariables.GP_StopWhiteExplosion, flash.StopWhiteExplosion);
    }

    private void ResetCamera()
    {
        // Has to stop first, or a running blend would overwrite the start pose in the next frame.
        m_Move?.Stop();
        m_CameraPositions.Clear();
        m_CameraPositions.AddRange(cameraData.cameraPositions);
        m_LastCameraPosition = cameraData.cameraPositions[0];
        m_LastCameraPosition.ApplyToCamera(m_Camera);
    }

    private void NextCameraPosition()
    {
        // A return from pause announces the level again, changed or not: an unchanged one keeps its framing, a show's included.
        if (level.comingFromSave && level.level == m_FramedLevel)
            return;

        // Noted before the return for level 1, so that this level counts as framed too. Level 1
        // draws no pose and keeps the one from ResetCamera.
        m_FramedLevel = level.level;
        if (level.level == 1)
            return;

        SetNextPosition();
        if (!m_ForcePosition)
            MoveToLevelPose();
    }

    private void SetNextPosition()
    {
        // Leaves out the pose in use, so that a refill can't bring the same one twice in a row.
        // With four poses A to D and D drawn last, the refill holds A, B and C. With a single pose
        // the refill stays empty, and the check below keeps that pose.
        if (m_CameraPositions.Count == 0)
            m_CameraPositions.AddRange(cameraData.cameraPositions.Where(pose => pose != m_LastCameraPosition));
        if (m_CameraPositions.Count == 0)
            return;

        m_LastCameraPosition = Rng.Pick(m_CameraPositions);
        m_CameraPositions.Remove(m_LastCameraPosition);
    }

    // The level's own pose is kept, for the camera to go back to once the show is over, or to the boss line in a fight.
    private void SetShowTimeLevelArt() => SetCameraPosition(cameraData.bossFrom);

    private void MoveToLevelPose() => Move(level.isBossLevel ? LerpBoss() : LerpPosition(m_LastCameraPosition));

    private void Move(IEnumerator<Wait> move)
    {
        m_Move?.Stop();
        m_Move = StartRoutine(move);
    }

    private IEnumerator<Wait> LerpPosition(CameraPosition target)
    {
        // m_From and m_Between are shared by the routines, which works only because Move lets no
        // two of them run together.
        m_From.CopyFromCamera(m_Camera);
        for (var time = 0f; time < cameraData.transitionDuration;)
        {
            time += Time.Delta;
            Approach(target, time);
            yield return Wait.Frame;
        }

        // Lands exactly on the target, whatever the curve gave in the last step. With a duration
        // of 0 the loop is skipped and the camera jumps here at once.
        target.ApplyToCamera(m_Camera);
    }

    private IEnumerator<Wait> LerpBoss(bool easesIn = true)
    {
        m_From.CopyFromCamera(m_Camera);
        for (var time = 0f; easesIn && time < cameraData.transitionDuration;)
        {
            time += Time.Delta;
            // The target is computed anew in each frame, as levelPercent can change during the
            // blend. It needs a buffer apart from m_From and m_Between, which hold the start and
            // the result.
            Approach(cameraData.GetBossMiddle(levelPercent, m_BossMiddle), time);
            yield return Wait.Frame;
        }

        // At 0.25 the camera stands a quarter of the way from bossFrom to bossTo. Once the value
        // reaches 1 or drops below 0, the routine ends and the camera stays where it is.
        while (levelPercent is >= 0 and < 1)
        {
            cameraData.GetBossMiddle(levelPercent, m_BossMiddle).ApplyToCamera(m_Camera);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> WaitToStartConfirmPartyLerp()
    {
        // LerpBoss would end at once while the value is still 1, so this waits for it to change.
        // The wait runs outside m_Move, so other movements go on until the Move below replaces
        // them.
        while (levelPercent == 1)
            yield return Wait.Frame;
        Move(LerpBoss(easesIn: false));
    }

    private void Approach(CameraPosition target, float time) =>
        m_Between.Blend(m_From, target, cameraData.transitionCurve.Evaluate(time / cameraData.transitionDuration)).ApplyToCamera(m_Camera);
}
