using Zalvo.Services.Backend;

namespace Zalvo.Dev.Playing;

/// <summary>Stands in front of the real backend, and makes chosen requests slow, fail or go unanswered.</summary>
internal sealed class UnreliableBackend : IBackend
{
    private readonly List<(double DueAt, Action Act)> m_Held = [];
    private IBackend m_Real = null!;

    public string TitleId
    {
        get => m_Real.TitleId;
        set => m_Real.TitleId = value;
    }

    /// <summary>Every request of the current launch, in order.</summary>
    public List<BackendRequest> Sent { get; } = [];

    /// <summary>The requests that fail without reaching the backend.</summary>
    public Func<BackendRequest, bool> Fails { get; set; } = _ => false;

    public BackendError Error { get; set; } = new(BackendErrorCode.Unavailable, "Made to fail.");

    /// <summary>How many seconds each request is held up; infinity for one that is never answered.</summary>
    public Func<BackendRequest, double> Delay { get; set; } = _ => 0;

    public void Mend() => (Fails, Delay) = (_ => false, _ => 0);

    public IBackend Wrap(IBackend real)
    {
        m_Real = real;
        m_Held.Clear();
        Sent.Clear();
        return this;
    }

    public void Send<TResult>(BackendRequest<TResult> request, Action<TResult> onSuccess, Action<BackendError> onFailure)
    {
        Sent.Add(request);
        double delay = Delay(request);
        if (Fails(request))
            m_Held.Add((Time.Elapsed + delay, () => onFailure(Error)));
        else if (delay > 0)
            m_Held.Add((Time.Elapsed + delay, () => m_Real.Send(request, onSuccess, onFailure)));
        else
            m_Real.Send(request, onSuccess, onFailure);
    }

    public void ReleaseDue()
    {
        if (m_Held.Count == 0)
            return;

        var due = m_Held.FindAll(held => held.DueAt <= Time.Elapsed);
        m_Held.RemoveAll(due.Contains);
        due.ForEach(held => held.Act());
    }
}
