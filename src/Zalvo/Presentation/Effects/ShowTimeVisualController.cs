/*
 * Writes its ambient light into the global shader values after each frame, and runs timed fades on
 * a material property. SetColor and SetFloat pass the configured fields to the two public
 * starters, which both run Change on four-number vectors. Colour and number fades have separate
 * routine slots, so one of each can run together.
 */
namespace Zalvo.Visual;

/// <summary>Sets the ambient light while show time's stage is up, and fades a colour or a number of its mesh's material.</summary>
public sealed class ShowTimeVisualController : Component
{
    public required Material m_Material;
    public Colour m_AmbientLight = Colour.White;
    public Colour m_ColorToSet;
    public float m_FloatToSet;
    public float m_ChangerTime;
    public string m_ShaderProperty = "";

    private Routine? m_CurrentColorSwitchRoutine;
    private Routine? m_CurrentFloatSwitchRoutine;

    public void SetColor() => StartColorRoutine(m_Material, m_ColorToSet, m_ShaderProperty, m_ChangerTime);

    public void SetFloat() => StartFloatRoutine(m_Material, m_FloatToSet, m_ShaderProperty, m_ChangerTime);

    public void StartColorRoutine(Material mat, Colour color, string property, float timeToChange)
    {
        // The old fade must stop first, or both would write the material in the same frames.
        m_CurrentColorSwitchRoutine?.Stop();
        m_CurrentColorSwitchRoutine = StartRoutine(Change(mat, color.ToVector(), property, timeToChange));
    }

    public void StartFloatRoutine(Material mat, float value, string property, float timeToChange)
    {
        m_CurrentFloatSwitchRoutine?.Stop();
        m_CurrentFloatSwitchRoutine = StartRoutine(Change(mat, Vector4.CreateScalar(value), property, timeToChange));
    }

    protected override void OnAfterFrame() => ShaderValues.Global["_AmbientLight"] = m_AmbientLight;

    private static IEnumerator<Wait> Change(Material material, Vector4 target, string property, float seconds)
    {
        // Starts from the material's present value, so a fade that replaces another carries on
        // without a jump.
        var start = material[property].Numbers;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            // The last step usually overshoots the duration; clamping makes it land exactly on the
            // target.
            material[property] = Vector4.Lerp(start, target, Maths.Clamp01(elapsed / seconds));
            yield return Wait.Frame;
        }
    }
}
