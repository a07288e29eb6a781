using Zalvo.Services;
using Zalvo.Services.Achievements;
using Zalvo.Services.Storage;

namespace Zalvo.Tests.Progression;

public sealed class LocalAchievementsTests : IDisposable
{
    private readonly DataFolder m_Folder = new(Directory.CreateTempSubdirectory("zalvo").FullName);
    private readonly AnswerQueue m_Answers = new();

    // The game asks again for an achievement that the disk refused; the second time must be kept and shown, not taken as done.
    [Fact]
    public void AnAchievementTheDiskRefusedIsKeptAndShownWhenAskedAgain()
    {
        var achievements = new LocalAchievements(m_Folder, m_Answers);
        List<string> toasts = [];
        achievements.Unlocked += toasts.Add;
        string draft = m_Folder.PathOf("achievements.json.new");
        Directory.CreateDirectory(draft);
        Assert.False(Unlock(achievements, "first_fan"));
        Assert.False(achievements.IsUnlocked("first_fan"));

        Directory.Delete(draft);
        Assert.True(Unlock(achievements, "first_fan"));
        Assert.Equal(["first_fan"], toasts);
        Assert.True(new LocalAchievements(m_Folder, m_Answers).IsUnlocked("first_fan"));
    }

    public void Dispose()
    {
        m_Folder.Dispose();
        Directory.Delete(m_Folder.Root, recursive: true);
    }

    private bool Unlock(LocalAchievements achievements, string id)
    {
        bool? kept = null;
        achievements.Unlock(id, answer => kept = answer);
        m_Folder.Worker.WaitUntilIdle();
        m_Answers.Deliver();
        return kept ?? throw new InvalidOperationException("No answer came.");
    }
}
