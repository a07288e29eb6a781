/*
 * Exercises AnimationModuleController and its AnimationModule steps in a headless scene, with no
 * real time passing. Show parents the modules' props under one "World" object and calls Init,
 * which brings them to their starting state. A test then moves progress with
 * SetModulesBeforeIndex, which applies the steps at once, or AnimateModulesBeforeIndex, which
 * brings them in over time. Results are read back from the props themselves: which are active,
 * where they stand, or what their animator holds.
 */
using Zalvo.Art;
using Zalvo.Audio;
using Zalvo.Engine.Headless;

namespace Zalvo.Tests.Presentation;

public sealed class AnimationModuleTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    // A capital is a module that ends its group; a small letter is chained to the next.
    [Theory]
    [InlineData("AbC", 0.49f, "")]
    [InlineData("AbC", 0.5f, "A")]
    [InlineData("AbC", 0.75f, "AbC")]
    [InlineData("Ab", 1f, "A")]
    [InlineData("Abc", 1f, "Abc")]
    [InlineData("AB", -1f, "")]
    public void ProgressSwitchesOnWholeGroups(string modules, float progress, string expected)
    {
        // In "AbC" the b waits for C: at 0.5 only A is up, and at 0.75 b and C arrive together. An
        // unclosed chain at the end differs by length: at full progress "Ab" leaves b hidden,
        // while "Abc" shows both b and c.
        var controller = Show([.. modules.Select(Appearing)]);
        controller.SetModulesBeforeIndex(progress);
        Assert.Equal(expected, Shown(controller));
    }

    [Fact]
    public void GrowthComesStepByStepAndIsCompleteAfterAnInterruption()
    {
        var controller = Show([.. "ABC".Select(Appearing)]);
        // The first step comes up within the call itself and the second after about a second.
        // Switching the owner off and on before the third must finish the growth, not leave it at
        // "AB".
        controller.AnimateModulesBeforeIndex(1);
        Assert.Equal("A", Shown(controller));
        m_Host.Wait(1.1);
        Assert.Equal("AB", Shown(controller));

        controller.Owner.Active = false;
        controller.Owner.Active = true;
        Assert.Equal("ABC", Shown(controller));
    }

    [Fact]
    public void TheFirstStepReachedInPlayComesUp()
    {
        var controller = Show([.. "ABC".Select(Appearing)]);
        // 0.4 of three single-module steps lies just past the first third, so only A is due, and
        // it must be there before any frame is stepped.
        controller.AnimateModulesBeforeIndex(0.4f);
        Assert.Equal("A", Shown(controller));
    }

    [Fact]
    public void APropSwitchedOnAtOnceStandsAtItsFullSizeInThatVeryFrame()
    {
        var prop = new SceneObject("Prop") { LocalScale = Vector3.Zero };
        var controller = Show(new AnimationModule
        {
            m_AnimationType = AnimationType.scale,
            m_IsOneShot = true,
            m_Value = Vector3.One,
            m_Transforms = [prop],
        });

        // The prop starts at zero scale and no frame is stepped before the assert, so the one-shot
        // scale has to be applied inside this call.
        controller.SetModulesBeforeIndex(1);
        Assert.Equal(Vector3.One, prop.LocalScale);
    }

    [Theory]
    [InlineData(AnimationLoopType.positveAndNegative, new[] { 1f, 0, -1, 0 })]
    [InlineData(AnimationLoopType.backAndForward, new[] { 0.5f, 1, 0.5f, 0 })]
    public void ASwingGoesOutAndBackWithinItsDurationAndKeepsOtherMovement(AnimationLoopType loop, float[] heights)
    {
        var prop = new SceneObject("Prop");
        Show(new AnimationModule
        {
            m_Transforms = [prop],
            m_Value = Vector3.UnitY,
            m_LoopType = loop,
            m_AnimationDuration = 8,
            m_PlayOnAwake = true,
        });
        // Moved after the animation has begun: an animation that wrote back a whole remembered
        // position would lose this shift, and X would not be 1 at the end.
        prop.LocalPosition += Vector3.UnitX;

        foreach (var height in heights)
        {
            // Each wait is a quarter of the 8 s duration, so the four heights cover one full swing
            // and the last is back at the start.
            m_Host.Wait(2);
            Assert.Equal(height, prop.LocalPosition.Y, tolerance: 0.02);
        }

        Assert.Equal(1, prop.LocalPosition.X);
    }

    [Fact]
    public void AMachineStandsStillUntilItsStepAndAgainAfterAComeback()
    {
        var machine = new Animator(new AnimatorGraph());
        // Set beforehand, so that the first assert can hold only if bringing up the controller
        // clears the flag.
        machine.SetBool("Moving", true);
        var controller = Show(new AnimationModule
        {
            m_AnimationType = AnimationType.setAnimation,
            m_AnimatorParameter = "Moving",
            m_Transforms = [new SceneObject("Balloon", machine)],
        });
        Assert.False(machine.GetBool("Moving"));

        controller.SetModulesBeforeIndex(1);
        Assert.True(machine.GetBool("Moving"));

        controller.ResetIndex(null);
        Assert.False(machine.GetBool("Moving"));
    }

    [Fact]
    public void ChainedPropsSwingInStepAndTheNextStepToARhythmOfItsOwn()
    {
        // A lower-case name chains the module to the next one, so a and B form one group and C
        // stands alone. With full randomness, the members of a group must still share one rhythm.
        AnimationModule Swinging(char name) => new()
        {
            m_Transforms = [new SceneObject(name.ToString())],
            m_Value = Vector3.UnitY,
            m_AnimationDuration = 8,
            m_AnimationRandomPercent = 1,
            m_IsChain = char.IsLower(name),
        };

        AnimationModule[] modules = [.. "aBC".Select(Swinging)];
        Show(modules).SetModulesBeforeIndex(1);
        m_Host.Step();
        var heights = modules.Select(module => module.m_Transforms[0].LocalPosition.Y).ToArray();
        Assert.Equal(heights[0], heights[1]);
        Assert.NotEqual(heights[1], heights[2]);
    }

    /// <summary>
    /// The letter is both the prop's name and, by its case, the chain flag, so a string such as
    /// "AbC" describes a whole set of modules and can be compared with Shown.
    /// </summary>
    private static AnimationModule Appearing(char name) => new()
    {
        m_AnimationType = AnimationType.activateGameObject,
        m_IsChain = char.IsLower(name),
        m_Transforms = [new SceneObject(name.ToString())],
    };

    /// <summary>
    /// Names come in child order, which is module order because Show adds the props that way.
    /// </summary>
    private static string Shown(AnimationModuleController controller) =>
        string.Concat(controller.Owner.Children.Where(prop => prop.Active).Select(prop => prop.Name));

    private AnimationModuleController Show(params AnimationModule[] modules)
    {
        var particles = new ParticleEmitter(new ParticleStyle { Size = 1 }) { Duration = 1, PlaysOnEnable = false };
        var controller = new AnimationModuleController { m_Modules = modules, m_PrtOnEnable = particles };
        // The props must be children of the controller's owner, since Shown looks only there, and
        // the object is in the scene before Init runs.
        m_Host.Show(new SceneObject("World", controller, particles).With(modules.SelectMany(module => module.m_Transforms)));
        controller.Init(AudioEventsEnum.transition_level);
        return controller;
    }
}
