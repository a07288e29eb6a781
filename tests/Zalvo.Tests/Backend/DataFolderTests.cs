using Zalvo.Services.Storage;

namespace Zalvo.Tests.Backend;

public sealed class DataFolderTests
{
    // An empty --data-dir, or one with a character no path may hold, is the player's to mend: it is told in a line, not as a fault
    // of the game with its stack.
    [Theory]
    [InlineData("")]
    [InlineData("saves\0")]
    public void AFolderThatIsNoPathIsToldAsSuch(string path) =>
        Assert.Contains("it is no path", Assert.Throws<StorageException>(() => new DataFolder(path)).Message);
}
