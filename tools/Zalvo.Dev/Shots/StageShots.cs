/*
 * Captures the worlds at several stages of growth, the change between worlds and the stage during
 * a streak. Worlds are started by their place in the catalogue and set directly through the game's
 * World, with no playing up to them.
 */
using Zalvo.Content.Worlds;
using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Shots;

/// <summary>Every world as it grows and in the boss's look, the flash between worlds, and the show-time stage.</summary>
internal static class StageShots
{
    private const double k_SettleSeconds = 2;

    [Shot("world")]
    public static void Worlds(Studio studio)
    {
        // Worlds that were not asked for are dropped here, before the cost of starting a game for
        // them.
        foreach (var (id, world) in WorldCatalogue.Worlds.Index().Where(entry => studio.Wants(entry.Item.Name)))
        {
            using var game = TestGame.StartInWorld(id);
            var camera = SceneLoader.Find<CameraMain>()!;
            // Growth only rises from state to state, as all four are taken in the same game.
            foreach (var (state, growth, pose) in new[] { ("start", 0f, 0), ("half", 0.55f, 1), ("full", 1f, 0), ("wide", 1f, 5) })
            {
                game.World.ActivateModules(growth, instantly: true);
                game.Wait(k_SettleSeconds);
                // Set after the wait and right before the capture, so the camera has no time to
                // move away.
                camera.cameraData.cameraPositions[pose].ApplyToCamera(camera.mainCamera);
                studio.Capture($"{world.Name}-{state}");
            }

            Bus.Raise(GlobalVariables.LV_SetOnNightMode);
            game.Wait(k_SettleSeconds);
            studio.Capture($"{world.Name}-boss");
        }
    }

    [Shot("stage")]
    public static void Flash(Studio studio)
    {
        using var game = TestGame.Start();
        game.Manager.levelManager.levelArtManager.CallTransitionToWorld(-1);
        game.Wait(0.35);
        studio.Capture("flash");
        // The waits add up: the pictures fall 0.35, 0.8 and 2.8 seconds after the call.
        game.Wait(0.45);
        studio.Capture("flash-fading");
        game.Wait(k_SettleSeconds);
        studio.Capture("tunnel");
    }

    [Shot("stage-streak")]
    public static void Streak(Studio studio)
    {
        using var game = TestGame.Start(atLevel: 9);
        game.World.ActivateModules(1, instantly: true);
        // Captured straight after the last tap, with no wait in which the streak could run out.
        game.TapStage(150);
        studio.Capture();
    }
}
