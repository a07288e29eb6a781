/*
 * Holds the fixed list of idol designs and finds one by the idol's key or by the id of a skin.
 * IdolDesign forms a skin id from the key, an underscore and the look's name, so both searches
 * rest on the strings in this list. Each look hands over a method of the idol's own look class,
 * from which the design builds that skin's mesh. A search that matches nothing throws, so callers
 * get a design or an exception and never null.
 */
using Zalvo.Content.Characters.Dances;
using Zalvo.Content.Characters.Looks;
using Zalvo.Idols.Dancing;

namespace Zalvo.Content.Characters;

/// <summary>The seven idols' designs, by the keys and skin ids of the catalogue.</summary>
internal static class IdolDesigns
{
    /// <summary>
    /// The order matters: QuirkOf divides a design's index by the count, so of seven pippa gets 0,
    /// juno 1/7 and zadie 6/7, and moving an entry changes those values.
    /// </summary>
    public static IReadOnlyList<IdolDesign> All { get; } =
    [
        new("pippa", new(Steps.HeelFlick, Gestures.Peace), ("debut", Pippa.Debut), ("chef", Pippa.Chef), ("queen", Pippa.Queen)),
        new("juno", Smiling(Steps.ToePoint, Gestures.Wipers), ("debut", Juno.Debut), ("sailor", Juno.Sailor), ("cyber", Juno.Cyber)),
        new("remy", Winking(Steps.HipOut, Gestures.Point), ("debut", Remy.Debut), ("rodeo", Remy.Rodeo), ("phoenix", Remy.Phoenix)),
        new("vesper", Smiling(Steps.Curtsy, Gestures.Offer), ("debut", Vesper.Debut), ("witch", Vesper.Witch), ("moon", Vesper.Empress)),
        new("tuli", Winking(Steps.KneeUp, Gestures.Paws), ("debut", Tuli.Debut), ("frog", Tuli.Frog), ("fairy", Tuli.Fairy)),
        new("kes", Smiling(Steps.Lunge, Gestures.Archer), ("debut", Kes.Debut), ("pirate", Kes.Pirate), ("royal", Kes.Royal)),
        new("zadie", Winking(Steps.HipOut, Gestures.Folded), ("debut", Zadie.Debut), ("bee", Zadie.Bee), ("astro", Zadie.Astro)),
    ];

    public static IdolDesign Of(string key) =>
        All.FirstOrDefault(design => design.Key == key) ?? throw new KeyNotFoundException($"No idol is designed under the key \"{key}\".");

    /// <summary>
    /// The id "vesper_moon" finds vesper, whose look named moon is built by Vesper.Empress.
    /// </summary>
    public static IdolDesign Wearing(string skinId) => All.FirstOrDefault(design => design.Skins.ContainsKey(skinId))
        ?? throw new KeyNotFoundException($"No idol has a skin designed under the id \"{skinId}\".");

    /// <summary>See <see cref="IdolPuppet.m_Quirk"/>.</summary>
    public static float QuirkOf(IdolDesign design) => (float)All.TakeWhile(other => other != design).Count() / All.Count;

    /// <summary>
    /// The with expression copies the gesture, so the shared one in Gestures keeps its own mood.
    /// </summary>
    private static Move Smiling(Stance stance, Gesture gesture) => new(stance, gesture with { Mood = Mood.Smiling });

    private static Move Winking(Stance stance, Gesture gesture) => new(stance, gesture with { Mood = Mood.Winking });
}
