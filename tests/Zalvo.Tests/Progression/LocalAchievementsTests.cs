using Zalvo.Services.Achievements;
using Zalvo.Tests.Backend;

namespace Zalvo.Tests.Progression;

public sealed class LocalAchievementsTests : ServiceFolderFixture
{
    // The game asks again for an achievement that the disk refused; the second time must be kept and shown, not taken as done.
    [Fact]
    public void AnAchievementTheDiskRefusedIsKeptAndShownWhenAskedAgain()
    {
        var achievements = new LocalAchievements(Folder, Answers);
        List<string> toasts = [];
        achievements.Unlocked += toasts.Add;
        string draft = Folder.PathOf("achievements.json.new");
        Directory.CreateDirectory(draft);
        Assert.False(Unlock(achievements, "first_fan"));
        Assert.False(achievements.IsUnlocked("first_fan"));

        Directory.Delete(draft);
        Assert.True(Unlock(achievements, "first_fan"));
        Assert.Equal(["first_fan"], toasts);
        Assert.True(new LocalAchievements(Folder, Answers).IsUnlocked("first_fan"));
    }

    // A new save earns again what this machine has kept: the game must hear yes, or it would ask at every start, and no second toast.
    [Fact]
    public void AnAchievementKeptBeforeIsAnsweredYesWithoutASecondToast()
    {
        Assert.True(Unlock(new LocalAchievements(Folder, Answers), "first_fan"));

        var achievements = new LocalAchievements(Folder, Answers);
        List<string> toasts = [];
        achievements.Unlocked += toasts.Add;
        Assert.True(Unlock(achievements, "first_fan"));
        Assert.Empty(toasts);
    }

    private bool Unlock(LocalAchievements achievements, string id)
    {
        bool? kept = null;
        achievements.Unlock(id, answer => kept = answer);
        Folder.Worker.WaitUntilIdle();
        Answers.Deliver();
        return kept ?? throw new InvalidOperationException("No answer came.");
    }
}
