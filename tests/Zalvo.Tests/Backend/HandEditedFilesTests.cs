/*
 * Puts damaged JSON into the data folder, then opens the local services on it and uses them as the
 * game would. Success means that they still work after the bad file, not merely that opening them
 * throws nothing. The second test covers the milder case, where one bad name is dropped and the
 * rest of the file is kept.
 */
using Microsoft.Extensions.Time.Testing;
using Zalvo.Services.Achievements;
using Zalvo.Services.Notifications;
using Zalvo.Services.Social;

namespace Zalvo.Tests.Backend;

/// <summary>The services' own files in the data folder may be edited by hand, and must then start afresh rather than fail at every use.</summary>
public sealed class HandEditedFilesTests : ServiceFolderFixture
{
    /// <summary>
    /// Each row is valid JSON with a null where a list, an entry or a text is expected, so parsing
    /// alone does not reject it.
    /// </summary>
    [Theory]
    [InlineData("profiles.json", """{"names":null,"current":"Ann"}""")]
    [InlineData("achievements.json", """{"unlocked":null}""")]
    [InlineData("notifications.json", """{"scheduled":null}""")]
    [InlineData("notifications.json", """{"scheduled":[null]}""")]
    [InlineData("notifications.json", """{"scheduled":[{"title":null,"body":"x","deliveryTime":"2030-01-01T00:00:00Z"}]}""")]
    [InlineData("notifications.json", """{"scheduled":[{"title":"x","body":null,"deliveryTime":"2030-01-01T00:00:00Z"}]}""")]
    [InlineData("notifications.json", """{"scheduled":[{"title":"x","body":"x","titleTerm":null,"deliveryTime":"2030-01-01T00:00:00Z"}]}""")]
    [InlineData("notifications.json", """{"scheduled":[{"title":"x","body":"x","bodyTerm":null,"deliveryTime":"2030-01-01T00:00:00Z"}]}""")]
    [InlineData("notifications.json", """{"scheduled":[{"title":"x","body":"x","bodyValues":[null],"deliveryTime":"2030-01-01T00:00:00Z"}]}""")]
    public void AFileWithAnEmptyEntryStartsAfresh(string file, string text)
    {
        File.WriteAllText(Folder.PathOf(file), text);

        var profiles = new LocalProfiles(Folder, Answers);
        SignInOutcome? outcome = null;
        profiles.SignIn(answer => outcome = answer);
        // Choosing a name completes the pending sign-in, but its outcome is heard only once the
        // queue delivers.
        profiles.Choose("Bea");
        Answers.Deliver();
        Assert.Equal(SignInOutcome.SignedIn, outcome);
        Assert.Contains("Bea", profiles.Names);

        var achievements = new LocalAchievements(Folder, Answers);
        achievements.Unlock("first_fan", _ => { });
        Assert.True(achievements.IsUnlocked("first_fan"));

        // The banners would fail at every frame that lays them out.
        using var notifications = new LocalNotifications(Folder, new FakeTimeProvider());
        // Passes whether the bad entry was dropped or its nulls were replaced; what may not remain
        // is a null in any text or value.
        Assert.DoesNotContain(notifications.Scheduled, entry => entry.bodyValues is null
            || new[] { entry.title, entry.body, entry.titleTerm, entry.bodyTerm }.Concat(entry.bodyValues).Any(text => text is null));
        // Adding and then clearing shows that the list itself is usable, which a null list would
        // not be.
        notifications.Schedule(new() { title = "back", deliveryTime = DateTime.UtcNow.AddHours(1) });
        notifications.CancelAll();
        Assert.Empty(notifications.Scheduled);
    }

    // A null name left the dialog undrawn, and the loading waited for it for ever.
    [Fact]
    public void AProfileNameEmptiedByHandIsPassedOverAndTheOthersKept()
    {
        File.WriteAllText(Folder.PathOf("profiles.json"), """{"names":["Ann",null,"Bea"],"current":"Bea"}""");

        var profiles = new LocalProfiles(Folder, Answers);
        // The null goes without disturbing the order of its neighbours.
        Assert.Equal(["Ann", "Bea"], profiles.Names);
        // The current profile survives as well; its token is the name in upper case after the
        // prefix.
        Assert.Equal("profile:BEA", profiles.AccessToken);
    }
}
