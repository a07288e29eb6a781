using Zalvo.Fan;

namespace Zalvo.UI;

/// <summary>The preview of the lightstick that is selected on its screen, owned or not.</summary>
public sealed class LightstickRenderTexture : TurningPreview
{
    public required FanBarSkin[] m_SkinMesh;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.Listen<StringVariable>(GlobalVariables.UI_UpdateLightsticksRT, id => UpdateCurrentSkin(id.m_Value));
    }

    private void UpdateCurrentSkin(string id)
    {
        foreach (var model in m_SkinMesh)
            model.SetSkin(GameManager.instance.fansManager.GetBarById(id));
    }
}
