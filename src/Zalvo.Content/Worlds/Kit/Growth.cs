using Zalvo.Art;
using Zalvo.Visual;

namespace Zalvo.Content.Worlds;

/// <summary>The ways in which a world grows. Place each piece as it will stand in the end; these take it away until its step.</summary>
internal static class Growth
{
    private static readonly Curve k_Overshoot = Curve.Smooth((0, 0), (0.55f, 1.12f), (0.8f, 0.96f), (1, 1));
    private static readonly Curve k_Even = Curve.Linear((0, 0), (1, 1));
    private static readonly Curve k_Swing = new(new CurveKey(0, 0, MathF.PI / 2, MathF.PI / 2), new CurveKey(1, 1));

    /// <summary>Switches pieces on, as suits lights and particles.</summary>
    public static AnimationModule Show(params SceneObject[] pieces) => Module(AnimationType.activateGameObject, pieces);

    /// <summary>Swells pieces of one scale out of their origins.</summary>
    public static AnimationModule Pop(params SceneObject[] pieces)
    {
        var size = pieces[0].LocalScale;
        foreach (var piece in pieces)
            piece.LocalScale = Vector3.Zero;
        return Once(AnimationType.scale, pieces, size, 0.7f, k_Overshoot);
    }

    /// <summary>Brings pieces in from an offset. Unless that is out of sight, <see cref="Show"/> them in the same step.</summary>
    public static AnimationModule Slide(Vector3 from, float seconds, params SceneObject[] pieces)
    {
        foreach (var piece in pieces)
            piece.LocalPosition += from;
        return Once(AnimationType.position, pieces, -from, seconds, Curve.Eased((0, 0), (1, 1)));
    }

    /// <summary>Sets pieces swinging to both sides for good.</summary>
    public static AnimationModule Sway(Vector3 degrees, float seconds, params SceneObject[] pieces) =>
        Loop(AnimationType.rotation, pieces, degrees, seconds, k_Swing, AnimationLoopType.positveAndNegative);

    /// <summary>Sets pieces turning for good, by whole turns about their own axes.</summary>
    public static AnimationModule Spin(Vector3 degrees, float seconds, params SceneObject[] pieces) =>
        Loop(AnimationType.rotation, pieces, degrees, seconds, k_Even, AnimationLoopType.regular);

    /// <summary>Sets pieces floating out and back for good.</summary>
    public static AnimationModule Drift(Vector3 distance, float seconds, params SceneObject[] pieces) =>
        Loop(AnimationType.position, pieces, distance, seconds, Curve.Eased((0, 0), (1, 1)), AnimationLoopType.backAndForward);

    /// <summary>Holds the <see cref="Motions"/> of pieces until this step.</summary>
    public static AnimationModule Start(params SceneObject[] pieces)
    {
        var module = Module(AnimationType.setAnimation, pieces);
        module.m_AnimatorParameter = Motions.Moving;
        return module;
    }

    /// <summary>Until this step one colour of the world's look is another, from which it then fades in.</summary>
    public static AnimationModule Fade(Scenery scenery, EnvironmentColor parameter, Colour from) =>
        Fade(scenery, new AnimationModuleShaderParameter { parameter = parameter, colorInitial = from });

    /// <summary>The same for one of the look's numbers.</summary>
    public static AnimationModule Fade(Scenery scenery, EnvironmentColor parameter, float from) =>
        Fade(scenery, new AnimationModuleShaderParameter { parameter = parameter, valueInitial = from });

    private static AnimationModule Fade(Scenery scenery, AnimationModuleShaderParameter parameter)
    {
        var module = Once(AnimationType.setShader, [scenery.Root], Vector3.Zero, 1.5f, k_Even);
        module.m_ShaderParameters = [parameter];
        return module;
    }

    private static AnimationModule Once(AnimationType type, SceneObject[] pieces, Vector3 value, float seconds, Curve curve)
    {
        var module = Module(type, pieces);
        (module.m_Value, module.m_AnimationDuration, module.m_AnimationCurve, module.m_IsOneShot) = (value, seconds, curve, true);
        return module;
    }

    private static AnimationModule Loop(
        AnimationType type, SceneObject[] pieces, Vector3 value, float seconds, Curve curve, AnimationLoopType loop)
    {
        var module = Once(type, pieces, value, seconds, curve);
        (module.m_IsOneShot, module.m_LoopType, module.m_Space, module.m_AnimationRandomPercent) = (false, loop, Space.self, 1);
        return module;
    }

    private static AnimationModule Module(AnimationType type, SceneObject[] pieces) =>
        new() { m_Name = pieces[0].Name, m_AnimationType = type, m_Transforms = pieces };
}
