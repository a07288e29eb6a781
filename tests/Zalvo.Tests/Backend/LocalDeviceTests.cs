using Zalvo.Services.Device;

namespace Zalvo.Tests.Backend;

public sealed class LocalDeviceTests : ServiceFolderFixture
{
    private const string k_Id = "0f8fad5bd9cb469fa16570867728950e";

    // The id is the player to the backend. A file restored by hand often gains a line end, or a space, and a different id would sign
    // in as a stranger, as if the whole progress were gone.
    [Theory]
    [InlineData(k_Id + "\n")]
    [InlineData(" " + k_Id + " \r\n")]
    public void AnIdRestoredByHandWithALineEndIsStillThePlayers(string text)
    {
        File.WriteAllText(Folder.PathOf("device-id"), text);

        Assert.Equal(k_Id, new LocalDevice(Folder).UniqueId);
    }

    [Fact]
    public void TheFirstLaunchMakesAnIdThatEveryLaterLaunchKeeps()
    {
        var first = new LocalDevice(Folder).UniqueId;

        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(first, new LocalDevice(Folder).UniqueId);
    }
}
