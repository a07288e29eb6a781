using Zalvo.Upgrade;

namespace Zalvo.Dev.Playing;

/// <summary>The moves of the main loop: tapping, buying upgrades, collecting what was earned away, and watching videos.</summary>
internal static class PlayMoves
{
    private const double k_TapInterval = 0.25;

    /// <summary>A point of the stage that no control, gift or fan covers.</summary>
    public static readonly Vector2 k_OnStage = new(760, 1180);

    public static readonly string[] k_MenuButtons =
        ["MenuBar/Upgrades", "MenuBar/Idols", "MenuBar/Comeback", "MenuBar/Missions", "MenuBar/Shop"];

    /// <summary>Gives a save the upgrades, and the world, that a player typically has on reaching its level.</summary>
    public static void WithUpgrades(SaveData save)
    {
        var level = save.levelData.currentLevel;
        var upgrades = Content.Play.UpgradeCatalogue.Load().m_CharmUpgradeData.m_Upgrades;
        save.upgradesData = Array.ConvertAll(upgrades, TypicalLevel);
        save.levelData.currentWorldId = upgrades.Last(upgrade => upgrade.levelToEnable <= level).worldToEnable;

        int TypicalLevel(Upgrade.Upgrade upgrade) =>
            upgrade.id == 0 ? 6 + (level / 4)
            : upgrade.levelToEnable > level ? RuntimeUpgrade.k_LockedLevel
            : 1 + level - upgrade.levelToEnable;
    }

    extension(TestGame game)
    {
        public int Level => game.Manager.levelManager.currentLevel;

        public RuntimeUpgrade[] Upgrades => game.Manager.upgradeManager.upgradesRuntime;

        /// <summary>A player some way in, with income running and the welcome-back screen already closed.</summary>
        public static TestGame StartMidGame(
            int atLevel = 34, float money = 50_000, float gems = 250, float comebackPoints = 0,
            Action<SaveData>? edit = null, bool isDebugBuild = false)
        {
            var started = TestGame.Start(atLevel, money, gems, comebackPoints, WithUpgrades + edit, isDebugBuild);
            started.CollectWelcomeBack();
            return started;
        }

        /// <summary>Taps with a frame of rest after each tap, so that every one counts.</summary>
        public void TapStage(int times = 1)
        {
            for (var tap = 0; tap < times; tap++)
            {
                game.Pointer.ClickAt(k_OnStage);
                game.Step();
            }
        }

        /// <summary>Taps four times a second until the condition holds.</summary>
        public void TapUntil(Func<bool> done, double timeoutSeconds = 120)
        {
            for (var deadline = Time.Elapsed + timeoutSeconds; !done();)
            {
                if (Time.Elapsed > deadline)
                    throw new TimeoutException($"Still not done after {timeoutSeconds} s of tapping, at level {game.Level}.");

                var next = Time.Elapsed + k_TapInterval;
                game.TapStage();
                game.Wait(next - Time.Elapsed);
            }
        }

        public void CollectWelcomeBack()
        {
            game.Click("WelcomeBack/Collect");
            game.WaitUntil(() => !game.IsShown("WelcomeBack"));
        }

        /// <summary>A video asked for in the first moments after a launch, a resume or another video is not ready, and fails.</summary>
        public void WaitForVideo() => game.Skip(3);

        /// <summary>Sits through the video that is playing, and lets its reward arrive.</summary>
        public void WatchVideo()
        {
            game.WaitUntil(() => game.IsShown("Video"), timeoutSeconds: 1);
            game.Skip(Analytics.VideoSpot.k_Seconds);
            game.WaitUntil(() => !game.IsShown("Video"));
            game.Step();
        }

        public void SkipVideo()
        {
            game.Click("Video/Skip");
            game.Step();
        }
    }
}
