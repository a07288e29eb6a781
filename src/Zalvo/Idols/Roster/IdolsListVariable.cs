using Zalvo.Idols;

namespace Zalvo.Blackboard;

/// <summary>Several idols, such as the group or the whole roster.</summary>
public sealed class IdolsListVariable : DataAsset
{
    public IdolRuntime[] value = [];

    public static void Raise(string key, IEnumerable<IdolRuntime> idols)
    {
        Bus.Get<IdolsListVariable>(key).value = [.. idols];
        Bus.Raise(key);
    }
}
