using Zalvo.Idols;
using Zalvo.UI;

namespace Zalvo;

/// <summary>One idol.</summary>
public sealed class IdolVariable : DataAsset
{
    public IdolRuntime? value;

    /// <summary>The card that is raising <see cref="GlobalVariables.ID_SelectedIdol"/> at this moment.</summary>
    public IdolHeaderCard? headerCard;

    public static void Raise(string key, IdolRuntime? idol)
    {
        Bus.Get<IdolVariable>(key).value = idol;
        Bus.Raise(key);
    }
}
