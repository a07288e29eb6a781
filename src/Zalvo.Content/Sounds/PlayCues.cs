using Zalvo.Audio;

namespace Zalvo.Content.Sounds;

/// <summary>The sounds of winning: a fan, a critic, a level.</summary>
internal static class PlayCues
{
    public static SceneObject Build() => new("PlayCues", new BlackboardEventListener()
        .On(GlobalVariables.FA_FanConquered, AtMostEvery(0.3f, AudioEventsEnum.lightstick_pop))
        .On(GlobalVariables.FA_AllFansConquered, AtMostEvery(2f, AudioEventsEnum.level_up))
        .On(GlobalVariables.BO_BossDefeated, () => AudioEventsEnum.boss_lightstick_full.Post()));

    /// <summary>After a comeback fans fall by the dozen each second, which must not become a rattle.</summary>
    private static Action AtMostEvery(float seconds, AudioEventsEnum sound)
    {
        var quietUntil = 0.0;
        return () =>
        {
            if (Time.Elapsed < quietUntil)
                return;

            quietUntil = Time.Elapsed + seconds;
            sound.Post();
        };
    }
}
