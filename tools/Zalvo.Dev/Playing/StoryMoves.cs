using Zalvo.Onboarding;

namespace Zalvo.Dev.Playing;

/// <summary>The moves of a player whom Quib is guiding. Stories go by their ids, such as "first_boss".</summary>
internal static class StoryMoves
{
    public const string k_Next = "Story/Next";
    public const string k_Frame = "Story/Frame";

    private const double k_LongestStory = 30;

    public static List<Story> Stories => field ??= Content.Onboarding.OnboardingSetup.LoadStories().stories;

    extension(SaveData save)
    {
        /// <summary>Leaves these stories still to be told, and all the others seen.</summary>
        public SaveData Untold(params string[] ids)
        {
            save.onboardingSaveData.storiesState = [.. Stories.Select(story => !ids.Contains(story.StoryID))];
            return save;
        }
    }

    extension(TestGame game)
    {
        public string? RunningStory => OnboardingControl.instance?.m_CurrentStory?.StoryID;

        /// <summary>Presses what the story asks for, if it asks for anything just now.</summary>
        public bool TryAdvanceStory()
        {
            if (game.RunningStory is null || Array.Find([k_Next, k_Frame], game.Pointer.CanClick) is not { } asked)
                return false;

            game.Pointer.Click(asked);
            return true;
        }

        /// <summary>
        /// Follows the running story, and any chained to it, to the end. It costs nothing when there is none. A story may leave a menu
        /// or a popup open, and one with a popup over it is left for the caller to uncover.
        /// </summary>
        /// <returns>The ids of the stories followed.</returns>
        public List<string> FollowStories()
        {
            List<string> followed = [];
            for (var deadline = 0.0; game.RunningStory is { } id && !OnboardingControl.instance!.isCovered;)
            {
                if (!followed.Contains(id))
                {
                    followed.Add(id);
                    deadline = Time.Elapsed + k_LongestStory;
                }

                if (Time.Elapsed > deadline)
                    throw new TimeoutException($"The story {id} does not end.");
                if (!game.TryAdvanceStory())
                    game.Wait(0.1);
            }

            return followed;
        }
    }
}
