using System.Collections.Concurrent;

namespace Zalvo.Services;

/// <summary>Brings the services' answers to the main thread, in order, at the start of a later frame. Any thread may post.</summary>
public sealed class AnswerQueue
{
    private readonly ConcurrentQueue<Action> m_Answers = new();

    public void Post(Action answer) => m_Answers.Enqueue(answer);

    /// <summary>What these answers post in turn waits for the next frame.</summary>
    public void Deliver()
    {
        for (int waiting = m_Answers.Count; waiting > 0 && m_Answers.TryDequeue(out var answer); waiting--)
            Guard.Run(answer);
    }
}
