namespace Zalvo.Visual.PostEffect;

/// <summary>Draws its camera's picture through one material, such as the vignette.</summary>
public sealed class GenericEffect : CameraEffect
{
    public required Material m_EffectMaterial;
    public float m_EffectIntensity = 0.01f;
    public Texture? m_Mask;
    public float m_FallOff = 1;
    public Colour m_MaskColor = Colour.White;

    public Material effectMaterial => m_EffectMaterial;

    /// <summary>Something else, the look of the world, sets the material's colour.</summary>
    public bool externalMaskColor { get; private set; }

    public void SetExternalMaskColor(bool enabled) => externalMaskColor = enabled;

    public override Material? PrepareMaterial()
    {
        if (m_EffectIntensity <= 0)
            return null;

        m_EffectMaterial["_BlurOffset"] = m_EffectIntensity;
        m_EffectMaterial["_Mask"] = m_Mask;
        m_EffectMaterial["_FallOff"] = m_FallOff;
        if (!externalMaskColor)
            m_EffectMaterial["_MaskColor"] = m_MaskColor;
        return m_EffectMaterial;
    }
}
