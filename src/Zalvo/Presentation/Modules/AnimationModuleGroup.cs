namespace Zalvo.Art;

/// <summary>The modules of one chain, which are switched on together.</summary>
public sealed class AnimationModuleGroup(params AnimationModule[] chain)
{
    public AnimationModule[] modules => chain;

    /// <returns>Whether any of them was still off.</returns>
    public bool TurnOn()
    {
        if (Array.TrueForAll(chain, module => module.isEnabled))
            return false;

        // Only a group's last module can end a chain, so one seed serves them all and they move in step.
        var seed = Rng.Value;
        foreach (var module in chain)
            module.TurnOn(seed);
        return true;
    }
}
