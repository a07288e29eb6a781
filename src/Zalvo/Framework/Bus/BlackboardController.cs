namespace OrnFramework.Blackboard;

/// <summary>The event bus: a sender writes a key's variable and raises the key, and its listeners receive the variable.</summary>
public class BlackboardController : Component
{
    public required Blackboard m_Blackboard;

    private const uint k_HashBasis = 2166136261;
    private const uint k_HashPrime = 16777619;

    private readonly Dictionary<uint, BlackboardData> m_Data = [];

    /// <summary>Gives every key a fresh copy of its authored variable.</summary>
    public void InitializeBlackboard()
    {
        m_Data.Clear();
        foreach (var entry in m_Blackboard.m_Data)
        {
            entry.MakeRuntimeCopy();
            if (!m_Data.TryAdd(Hash(entry.Key), entry))
                throw new InvalidOperationException($"Duplicate key {entry.Key}");
        }
    }

    public DataAsset? GetValue(string key) => Find(key)?.Value;

    public void SetValue(string key, DataAsset? value)
    {
        if (m_Data.TryGetValue(Hash(key), out var entry))
            entry.Value = value;
    }

    public void ReloadBlackboard(string key) => Find(key)?.MakeRuntimeCopy();

    public void AddListener(string key, Action<DataAsset?> listener) => Require(key).AddListener(listener);

    public void AddListener(string key, Action<string, DataAsset?> listener) => Require(key).AddListener(listener);

    public void RemoveListener(string key, Action<DataAsset?> listener) => Find(key)?.RemoveListener(listener);

    public void RemoveListener(string key, Action<string, DataAsset?> listener) => Find(key)?.RemoveListener(listener);

    public void Invoke(string key) => Find(key)?.Invoke();

    /// <summary>Raises a key with a text, which is dropped unless the key carries a <see cref="StringVariable"/>.</summary>
    public void Invoke(string key, string content)
    {
        if (GetValue(key) is StringVariable variable)
            variable.m_Value = content;
        Invoke(key);
    }

    public void ClearListeners() => m_Blackboard.ClearListeners();

    protected override void OnCreated() => InitializeBlackboard();

    protected override void OnQuit() => ClearListeners();

    // FNV-1a. The runtime's string hash changes with every launch, so two keys could collide on one launch in a hundred thousand.
    private static uint Hash(string key)
    {
        uint hash = k_HashBasis;
        foreach (char character in key)
            hash = (hash ^ character) * k_HashPrime;
        return hash;
    }

    private BlackboardData Require(string key) => Find(key) ?? throw new KeyNotFoundException("Cant find " + key);

    private BlackboardData? Find(string key)
    {
        if (!m_Data.TryGetValue(Hash(key), out var entry))
            Log.Warning("[Blackboard] Key not found: " + key);
        return entry;
    }
}
