/*
 * Assembles the object tree that the stage and the menus both use, with materials chosen by
 * onStage. The body starts without a mesh, and IdolModels.Animate later hands Body and the face's
 * material to the skin applier. The bones, face and shadow must exist before the puppet, which is
 * given all of them, and the puppet before the root that holds it.
 */
using Zalvo.Content.Characters.Figure;
using Zalvo.Idols.Dancing;

namespace Zalvo.Content.Characters;

/// <summary>The objects of one idol figure, not yet wearing a skin: bones, body, face and shadow under a root.</summary>
internal sealed class IdolFigure
{
    /// <summary>Where clips find the puppet, from the root.</summary>
    public const string PuppetPath = "Figure";

    private const float k_ShadowSize = 1.15f;

    /// <param name="quirk">See <see cref="IdolPuppet.m_Quirk"/>.</param>
    public IdolFigure(bool onStage, float quirk = 0)
    {
        // The array is indexed by casting a Bone, so the enum's values must run from 0 without
        // gaps.
        SceneObject[] bones =
            [.. Enum.GetValues<Bone>().Select(bone => new SceneObject($"{bone}") { LocalPosition = Skeleton.JointOf(bone) })];
        Body = new SkinnedMeshRenderer(null, bones, onStage ? CharacterMaterials.OnStage : CharacterMaterials.InMenus);
        Face = new MeshRenderer(Head.FacePatch, CharacterMaterials.Face(onStage));
        Shadow = new MeshRenderer(Mesh.Quad, CharacterMaterials.Shadow);

        // The face hangs under the head bone, so the joint's position is subtracted to bring the
        // patch out at Head.Centre.
        bones[(int)Bone.Head].AddChild(new SceneObject("Face", Face) { LocalPosition = Head.Centre - Skeleton.JointOf(Bone.Head) });
        // Turned by 90 degrees to lie flat, and raised by 0.015 to keep it off the floor's own
        // plane.
        var shadow = new SceneObject("Shadow", Shadow)
        {
            LocalPosition = new Vector3(0, 0.015f, 0),
            LocalEuler = new Vector3(90, 0, 0),
            LocalScale = new Vector3(k_ShadowSize),
        };
        Puppet = new IdolPuppet { m_Bones = bones, m_Face = Face, m_Shadow = shadow, m_HearsMusic = onStage, m_Quirk = quirk };
        Root = new SceneObject("Idol").With(new SceneObject(PuppetPath, Puppet, Body).With(bones), shadow);
    }

    public SceneObject Root { get; }

    public IdolPuppet Puppet { get; }

    public SkinnedMeshRenderer Body { get; }

    public MeshRenderer Face { get; }

    public MeshRenderer Shadow { get; }
}
