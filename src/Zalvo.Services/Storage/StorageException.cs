namespace Zalvo.Services.Storage;

/// <summary>The data folder cannot be used. The message is written for the player.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause);
