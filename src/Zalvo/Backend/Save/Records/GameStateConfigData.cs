/*
 * Part of the save document: renaming a field loses its stored value, and a missing one loads as
 * false or zero.
 */
namespace Zalvo;

/// <summary>The saved game state, settings and lifetime counters.</summary>
public sealed class GameStateConfigData
{
    public GameState gameState;
    public bool masterMute;
    public bool musicMute;
    public bool sfxMute;
    public bool clickerMute;
    public bool useScientificNotation;
    public bool skipCutscenes;
    public int lifetimeSessionCount;
    public int lifetimeElaspedTime;
    public int languageId;
}
