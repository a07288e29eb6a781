using Zalvo.Services;
using Zalvo.Services.Storage;

namespace Zalvo.Tests.Backend;

/// <summary>A data folder of its own for testing the local services, removed with the test.</summary>
public abstract class ServiceFolderFixture : IDisposable
{
    protected DataFolder Folder { get; } = new(Directory.CreateTempSubdirectory("zalvo").FullName);

    protected AnswerQueue Answers { get; } = new();

    public void Dispose()
    {
        Folder.Dispose();
        Directory.Delete(Folder.Root, recursive: true);
        GC.SuppressFinalize(this);
    }
}
