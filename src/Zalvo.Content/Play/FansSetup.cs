/*
 * Builds the fans and the boss under one object, with the camera, pool entries and manager they
 * need. Each figure is a model rigged by ArmMoves, with its Fan or Boss component beside the
 * animator. Events on the bus slide the whole group out of view and back, while the arms' own
 * clips go on working below it.
 */
using Zalvo.Content.Characters;
using Zalvo.Content.Characters.Audience;
using Zalvo.Content.Scenes;
using Zalvo.Content.Screens;
using Zalvo.Content.Sounds;
using Zalvo.Content.Worlds;
using Zalvo.Fan;
using Zalvo.Pool;

namespace Zalvo.Content.Play;

/// <summary>Stands the fans and the boss in front of the stage, and adds their manager.</summary>
internal static class FansSetup
{
    /// <summary>Two units under the lamp of a raised lightstick, which is where a fan's burst plays.</summary>
    private static readonly Vector3 k_FanSpot = new(0, -3.45f, 0);

    /// <summary>
    /// The arm clips move the body relative to these spots: a raised fan stands at -3.45 + 1.1 =
    /// -2.35, a lowered one at -7.05.
    /// </summary>
    private static readonly Vector3 k_BossSpot = new(0, -3.2f, 0);
    /// <summary>
    /// An offset for the whole group, not a place for one figure. It takes a raised fan from -2.35
    /// to -8.35.
    /// </summary>
    private static readonly Vector3 k_OutOfSight = new(0, -6, 0);
    private static readonly ArmMoves k_FanMoves = new(raised: 1.1f, lowered: -3.6f, lean: 16, upSeconds: 0.22f, downSeconds: 0.3f);
    /// <summary>
    /// With no lean the boss rises upright, and his wave only bobs, since its sway is a share of
    /// the lean.
    /// </summary>
    private static readonly ArmMoves k_BossMoves = new(raised: 1.7f, lowered: -4f, lean: 0, upSeconds: 0.4f, downSeconds: 0.55f);

    public static void AddTo(SceneParts parts, Canvas effects)
    {
        // The fans stand in the order of their look numbers, from 0 up.
        var group = new FansGroup { m_Boss = BuildBoss(), m_Fans = [.. Enumerable.Range(0, FanModels.Looks).Select(BuildFan)] };
        var fans = new SceneObject("Fans", group).With([group.m_Boss.Owner, .. group.m_Fans.Select(fan => fan.Owner)]);
        // Two pairs of events share one slide. Nothing is counted, so the last event heard decides
        // where the fans go.
        fans.Add(new BlackboardEventListener()
            .On(GlobalVariables.ST_ShowTimeEntered, () => Slide(fans, k_OutOfSight))
            .On(GlobalVariables.GM_HideAllCanvas, () => Slide(fans, k_OutOfSight))
            .On(GlobalVariables.ST_ShowTimeExited, () => Slide(fans, Vector3.Zero))
            .On(GlobalVariables.GM_ShowAllCanvas, () => Slide(fans, Vector3.Zero)));
        // Comes after the figures are attached, so that it reaches their whole trees. The sticks
        // and bursts, made later from the pool, set this layer themselves.
        fans.SetLayerOfTree(StageLayers.Foreground);

        // A camera of their own keeps them in their place on the screen while the stage's camera moves.
        var camera = new Camera { LayerMask = 1 << StageLayers.Foreground, Background = null, Order = 1 };
        // The camera is added beside the fans and not under them; as their child it would follow
        // each slide, and they would never leave the picture.
        parts.Add(new SceneObject("FanCamera", camera) { LocalPosition = new Vector3(0, 0, -10) }, fans, PlayCues.Build());

        // Loaded once and used twice: Load makes new templates at each call, and the pool and the
        // manager must speak of the same ones.
        var bars = Lightsticks.Load();
        parts.Pool.AddRange([new(bars.fanBarPrefab, 1), new(bars.bossBarPrefab, 1), new(Bursts.FanWon, 4), new(Bursts.BossWon, 1)]);
        parts.Pool.AddRange([new PoolEntry(GainTexts.Money, 8), new PoolEntry(GainTexts.BossMoney, 1)]);
        parts.AddManagers(new FansManager
        {
            m_MoneyGainText = GainTexts.Money,
            m_MoneyGainTextBoss = GainTexts.BossMoney,
            m_RtGainParent = effects.Owner,
            m_RtGainBossParent = effects.Owner,
            m_Camera = camera,
            m_BarsData = bars,
        });
    }

    /// <summary>Moved away rather than switched off, since the fans must go on hearing the bus.</summary>
    private static void Slide(SceneObject fans, Vector3 to)
    {
        // Ends a slide still under way, so that two tweens don't pull at one position. The new one
        // sets out from wherever the fans are.
        Tweens.Kill(fans);
        Tweens.Move(fans, to, 0.35f).WithEase(Ease.InOutQuad);
    }

    private static Fan.Fan BuildFan(int look)
    {
        // The shade sets this one lightstick off from the crowd's.
        var grip = new SceneObject("Grip");
        // Lies at a greater depth than the stick, and so behind it for a camera that looks from
        // -10.
        var shade = new SceneObject("Shade", new MeshRenderer(Mesh.Quad, CharacterMaterials.Shadow))
        {
            LocalPosition = new Vector3(0, 0.55f, 0.8f),
            LocalScale = new Vector3(2.1f, 2.3f, 1),
        };
        // The graph looks for the Fan on the animator's own object, so the component must be added
        // there and not to the model.
        var animator = k_FanMoves.Rig($"Fan{look}", k_FanSpot, FanModels.Arm(look).With(grip, shade));
        return animator.Owner.Add(new Fan.Fan
        {
            m_BarHolder = grip,
            m_Animator = animator,
            m_AnArmUp = k_FanMoves.Up,
            m_AnArmDown = k_FanMoves.Down,
        });
    }

    private static Boss BuildBoss()
    {
        var critic = BossModel.Build();
        // Scales the model inside the body, so the heights in k_BossMoves stay in unscaled units.
        critic.LocalScale = new Vector3(0.86f);
        var animator = k_BossMoves.Rig("Boss", k_BossSpot, critic);
        // GripPath must name an object within the model; the exclamation mark checks nothing at
        // run time.
        return animator.Owner.Add(new Boss
        {
            m_BarHolder = critic.Find(BossModel.GripPath)!,
            m_Animator = animator,
            m_AnArmUp = k_BossMoves.Up,
            m_AnArmDown = k_BossMoves.Down,
            m_ExtraTime = new PopUpStruct
            {
                headerTerm = "Boss/extraTime_Header",
                titleTerm = "Boss/extraTime_Title",
                contentTerm = "Boss/extraTime_Content",
                confirmTerm = "Boss/btn_ExtraTime",
                cancelTerm = "Boss/btn_GiveUp",
                titleSprite = HudScreen.Stopwatch,
                useAds = true,
            },
        });
    }
}
