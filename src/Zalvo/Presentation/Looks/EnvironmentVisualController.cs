/*
 * Keeps one mutable look, live, which is what the shaders receive. SetEnvironmentVisualData picks
 * the target and either imports it at once or starts Blend; both end in MoveTowards, which edits
 * live field by field through the LookParameters table. OnAfterFrame then pushes live to the
 * global values and to the materials, whether or not a blend is running. Single values set from
 * outside go through Keep, which also stores them in the default look. InitVignette must run
 * before the vignette's material can receive its colour.
 */
using Zalvo.Visual.PostEffect;

namespace Zalvo.Visual;

/// <summary>Holds the live look of a world, blends it towards other looks, and sends it to the shaders after every frame.</summary>
public sealed class EnvironmentVisualController : Component
{
    /// <summary>In place of a duration: the one that the look was authored with.</summary>
    public const float k_OwnDuration = -1;

    private const string k_VignetteShader = "vignette";

    public required EnvironmentVisualData m_DefaultEnvironmentVisualData;
    public Material? m_PropsMaterial;
    public Material? m_FansMaterial;
    public Material? m_LightStickMaterial;
    public SceneObject? m_SphericalMaskPos;

    private GenericEffect? m_VignetteEffect;
    private Routine? m_EnvVisualDataUpdateCoroutine;

    /// <summary>
    /// The look last asked for, set as soon as its blend starts, so live may not have reached it
    /// yet.
    /// </summary>
    public EnvironmentVisualData? currentEnvironmentVisualData { get; private set; }

    /// <summary>A copy of the authored look, which also keeps what modules have faded in.</summary>
    public EnvironmentVisualData defaultEnvironmentVisualData => field ??= (EnvironmentVisualData)m_DefaultEnvironmentVisualData.Clone();

    public Material? propsMaterial { get; private set; }
    public Material? fansMaterial { get; private set; }
    public Material? lightStickMaterial { get; private set; }

    /// <summary>
    /// Kept apart from defaultEnvironmentVisualData because blends overwrite it, while a revert
    /// needs the default values intact.
    /// </summary>
    private EnvironmentVisualData live => field ??= (EnvironmentVisualData)m_DefaultEnvironmentVisualData.Clone();

    public void SetEnvironmentVisualData(EnvironmentVisualData environmentVisualData, float durationToGoInThisVisualOverride)
    {
        // Asking again for the current look neither restarts nor shortens a blend towards it.
        if (environmentVisualData == currentEnvironmentVisualData)
            return;

        StopEnvVisualDataUpdateCoroutine();
        currentEnvironmentVisualData = environmentVisualData;
        // Zero is greater than -1, so it counts as an override and means an immediate change;
        // passing k_OwnDuration selects the look's own time.
        var isOverridden = durationToGoInThisVisualOverride > k_OwnDuration;
        var duration = isOverridden ? durationToGoInThisVisualOverride : environmentVisualData.durationToGoInThisVisual;
        // Blend divides by the duration, so zero has to take the immediate path, which also copies
        // the textures and full-change fields whatever the look's transition flags say.
        if (duration == 0)
            ImportEnvironmentVisualData(environmentVisualData);
        else
            m_EnvVisualDataUpdateCoroutine = StartRoutine(Blend(environmentVisualData, duration));
    }

    public void RevertToDefaultVisualEnvironment(float durationToGoInThisVisualOverride) =>
        SetEnvironmentVisualData(defaultEnvironmentVisualData, durationToGoInThisVisualOverride);

    /// <summary>
    /// Does not touch currentEnvironmentVisualData, so a direct call changes the picture but not
    /// which look counts as current.
    /// </summary>
    public void ImportEnvironmentVisualData(EnvironmentVisualData environmentVisualData)
    {
        // A blend left running would pull live back towards its own target on its next step.
        StopEnvVisualDataUpdateCoroutine();
        MoveTowards(environmentVisualData, 1, isFull: true, takesTextures: true);
    }

    public void StopEnvVisualDataUpdateCoroutine()
    {
        m_EnvVisualDataUpdateCoroutine?.Stop();
        m_EnvVisualDataUpdateCoroutine = null;
    }

    public Colour GetEnvironmentColor(EnvironmentColor parameter) =>
        LookParameters.Find(parameter) is LookParameter.Tint tint ? tint.In(live) : Colour.White;

    /// <summary>
    /// The lookup is not checked for null, so each enum member that counts as a number needs an
    /// entry in LookParameters.All. Colours give 0.
    /// </summary>
    public float GetEnvironmentValue(EnvironmentColor parameter) =>
        EnvironmentColorHelper.IsFloatParameter(parameter) ? LookParameters.Find(parameter)!.Read(live).X : 0;

    public void SetEnvironmentColor(EnvironmentColor parameter, Colour color)
    {
        if (EnvironmentColorHelper.IsColorParameter(parameter))
            Keep(parameter, color.ToVector());
    }

    public void SetEnvironmentValue(EnvironmentColor parameter, float value)
    {
        if (EnvironmentColorHelper.IsFloatParameter(parameter))
            Keep(parameter, Vector4.CreateScalar(value));
    }

    /// <summary>
    /// Takes the last effect that uses the vignette shader and stops it from writing its own mask
    /// colour, which would otherwise replace the look's colour in the same material. Run it once
    /// the scene's effects exist.
    /// </summary>
    public void InitVignette()
    {
        m_VignetteEffect = SceneLoader.FindAll<GenericEffect>().LastOrDefault(effect => effect.effectMaterial.Shader == k_VignetteShader);
        m_VignetteEffect?.SetExternalMaskColor(true);
    }

    protected override void OnCreated() =>
        (propsMaterial, fansMaterial, lightStickMaterial) = (Shared(m_PropsMaterial), Shared(m_FansMaterial), Shared(m_LightStickMaterial));

    protected override void OnDisabled()
    {
        // Hands the mask colour back to the effect's own setting, since nothing is pushed from
        // here while disabled.
        m_VignetteEffect?.SetExternalMaskColor(false);

        // Setting the same look again would not resume the blend, so the world would stay half-way for good.
        if (m_EnvVisualDataUpdateCoroutine is not null && currentEnvironmentVisualData is { } look)
            BlendStep(look, 1);
        StopEnvVisualDataUpdateCoroutine();
    }

    protected override void OnAfterFrame()
    {
        var global = ShaderValues.Global;
        if (m_SphericalMaskPos is { } mask)
            (global["_SphericalMaskPos"], global["_HighlightDir"]) = (mask.Position, mask.Forward);
        (global["_MainTex"], global["_SecTex"]) = (live.signMainTex, live.signSecTex);
        // The two whole-number directions have no receiver in the table and are joined here, with
        // Y negated: (1, 1) is sent as (1, -1).
        global["_SignDirectionUV"] = new Vector2(live.signDirectionX, -live.signDirectionY);

        Push(LookReceivers.Global, global);
        Push(LookReceivers.Props, propsMaterial);
        Push(LookReceivers.Fans, fansMaterial);
        Push(LookReceivers.Sticks, lightStickMaterial);
        Push(LookReceivers.Vignette, m_VignetteEffect?.effectMaterial);
    }

    /// <summary>
    /// The level's art manager supplies the material that is pushed to; an unassigned one stays
    /// null and Push skips it.
    /// </summary>
    private static Material? Shared(Material? authored) =>
        authored is null ? null : GameManager.instance.levelManager.levelArtManager.GetMaterial(authored);

    private void Push(LookReceivers receiver, ShaderValues? values)
    {
        if (values is null)
            return;

        foreach (var parameter in LookParameters.All)
        {
            // Receivers are flags, so one parameter can pass for several targets: Global | Fans is
            // 5, which matches both 1 and 4.
            if ((parameter.Receivers & receiver) != 0)
                values[parameter.Property] = parameter.Read(live);
        }
    }

    /// <summary>
    /// Writing the default look too makes the value survive a later revert. A blend towards another
    /// look still pulls the live value away on its next step.
    /// </summary>
    private void Keep(EnvironmentColor id, Vector4 value)
    {
        var parameter = LookParameters.Find(id);
        parameter?.Write(live, value);
        parameter?.Write(defaultEnvironmentVisualData, value);
    }

    // Each step closes a growing share of the gap that is left, so most of the change comes early.
    private IEnumerator<Wait> Blend(EnvironmentVisualData look, float duration)
    {
        // With a duration of 1 and frames of 0.25 seconds the shares are 0, 0.25, 0.5, 0.75 and 1,
        // leaving 1, 0.75, 0.375, 0.094 and 0 of the original gap.
        for (var elapsed = 0f; elapsed <= duration; elapsed += Time.Delta)
        {
            BlendStep(look, elapsed / duration);
            yield return Wait.EndOfFrame;
        }

        // Null marks the blend as finished; otherwise OnDisabled would apply the look again over
        // values set since.
        m_EnvVisualDataUpdateCoroutine = null;
    }

    private void BlendStep(EnvironmentVisualData look, float share)
    {
        var isFull = !look.transitionOnlyColorBackgroundParams;
        MoveTowards(look, share, isFull, isFull && look.changeTexturesOnTransition);
    }

    private void MoveTowards(EnvironmentVisualData look, float share, bool isFull, bool takesTextures)
    {
        foreach (var parameter in LookParameters.All)
        {
            // Stays is skipped even in a full change, Blend takes part in each change, and the
            // other two kinds need a full one.
            if (parameter.Change == LookChange.Stays || (parameter.Change != LookChange.Blend && !isFull))
                continue;

            // Whole numbers jump on the first step, even at share 0. Blended from 0 to 1 they
            // would be cut back to 0 at each share below 1.
            var step = parameter.Change == LookChange.SwitchIfFull ? 1 : share;
            parameter.Write(live, Vector4.Lerp(parameter.Read(live), parameter.Read(look), step));
        }

        if (takesTextures)
            (live.signMainTex, live.signSecTex) = (look.signMainTex, look.signSecTex);
    }
}
