namespace Zalvo.Services.Backend;

/// <summary>The game backend: players, their data, statistics and currencies, and the time.</summary>
public interface IBackend
{
    /// <summary>Which title's players the requests go to. Set it before signing in.</summary>
    string TitleId { get; set; }

    /// <summary>One of the two callbacks is called, on the main thread, on a later frame, in the order asked.</summary>
    void Send<TResult>(BackendRequest<TResult> request, Action<TResult> onSuccess, Action<BackendError> onFailure);
}
