namespace Zalvo.Services.Backend;

/// <summary>Why a request failed.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message);
