namespace Zalvo;

/// <summary>Whether the player is choosing the group or playing on stage. Saved as its number.</summary>
public enum GameState
{
    IdolSelection = 0,
    Gameplay = 1,
}
