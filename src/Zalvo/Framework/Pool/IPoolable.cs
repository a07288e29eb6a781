namespace Zalvo.Pool;

/// <summary>A component of a pooled object that wants to know its pool and when it comes and goes.</summary>
public interface IPoolable
{
    string prefabName { get; set; }

    PoolManager poolManager { get; set; }

    void SentToPool();

    void TakenFromPool();
}
