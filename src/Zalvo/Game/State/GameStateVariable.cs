namespace Zalvo;

/// <summary>The bus payload that announces a change of <see cref="GameState"/>.</summary>
public sealed class GameStateVariable : DataAsset
{
    public GameState value;

    public void SetValue(GameState state) => value = state;
}
