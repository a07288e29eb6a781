namespace Zalvo;

/// <summary>Gives a figure of the crowd a new look whenever the stage art is set.</summary>
public sealed class FanSkin : Component
{
    public required MeshRenderer m_Skin;

    protected override void OnEnabled() => this.Listen(GlobalVariables.LV_LevelArtUpdate, UpdateSkin);

    private void UpdateSkin() => m_Skin.Mesh = GameManager.instance.levelManager.levelArtManager.GetCurrentLevelRandomFanSkin();
}
