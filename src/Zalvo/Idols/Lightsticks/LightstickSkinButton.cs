/*
 * Ties a list entry to one lightstick product and passes presses to the callback from Setup;
 * before Setup a press does nothing.
 */
using Zalvo.IAP;
using Zalvo.UI;

namespace Zalvo;

/// <summary>One lightstick in the list of the <see cref="LightstickTab"/>.</summary>
public sealed class LightstickSkinButton : SkinEntry
{
    public required NamingGuidelineApplier m_NamingGuidelineApplier;

    private Action<LightstickSkinButton>? m_Callback;

    /// <summary>
    /// A free product counts as owned without ever having been bought.
    /// </summary>
    public override bool isOwned => iapProduct.isFree || iapProduct.wasBought;

    public void Setup(IAPProduct product, Action<LightstickSkinButton> callback, SceneObject parent)
    {
        m_Callback = callback;
        m_NamingGuidelineApplier.ApplyNaming(product.simpleID);
        Show(product, parent);
    }

    public override void ButtonPressed() => m_Callback?.Invoke(this);
}
