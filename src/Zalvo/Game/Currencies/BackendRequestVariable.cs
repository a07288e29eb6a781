namespace Zalvo.Blackboard;

/// <summary>The bus payload that asks the backend for the virtual currencies, and says who gets the answer.</summary>
public sealed class BackendRequestVariable : DataAsset
{
    public Action<IReadOnlyDictionary<string, int>>? getInvetoryCallback { get; private set; }

    public void SetInventoryRequest(Action<IReadOnlyDictionary<string, int>> callback) => getInvetoryCallback = callback;
}
