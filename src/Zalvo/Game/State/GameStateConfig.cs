/*
 * Holds the live copy of the player's settings and counters between two saves. Init fills it from
 * the save data and RetrieveSaveData writes it back, while bus events change the state and the
 * switches and OnFrame adds up the time played. The number notation is the exception: its live
 * value is a static of BigNumber, which StartUp sets from the save, so Init does not read it.
 */
namespace Zalvo;

/// <summary>The player's state, preferences and lifetime counters while the game runs.</summary>
public sealed class GameStateConfig : Component
{
    public float m_SkipCutsceneSpeed = 30f;

    public GameState gameState { get; set; }

    /// <summary>Sessions started, this one included.</summary>
    public int lifetimeSessionCount { get; set; }

    public bool skipCutscenes { get; set; }

    /// <summary>Seconds played. A float would stop counting frames after some days of play.</summary>
    public double lifetimeElaspedTime { get; set; }

    public int currentLanguageId { get; set; }

    /// <summary>The animation speed of a cutscene that the player has tapped to skip.</summary>
    public float skipCutsceneSpeed => m_SkipCutsceneSpeed;

    /// <summary>
    /// Call it once per session, since each call counts one: a saved 4 becomes 5. It overwrites
    /// time that OnFrame has added before it.
    /// </summary>
    public void Init(GameStateConfigData data)
    {
        gameState = data.gameState;
        lifetimeElaspedTime = data.lifetimeElaspedTime;
        lifetimeSessionCount = data.lifetimeSessionCount + 1;
        skipCutscenes = data.skipCutscenes;
        currentLanguageId = data.languageId;
    }

    public void RetrieveSaveData(GameStateConfigData data)
    {
        data.gameState = gameState;
        // The save keeps whole seconds, so 125.9 is stored as 125.
        data.lifetimeElaspedTime = (int)lifetimeElaspedTime;
        data.lifetimeSessionCount = lifetimeSessionCount;
        data.useScientificNotation = BigNumber.k_UseScientificNotation;
        data.skipCutscenes = skipCutscenes;
        data.languageId = currentLanguageId;
    }

    public void SetGameState(GameState state) => gameState = state;

    public void SetLanguageId(int languageId) => currentLanguageId = languageId;

    protected override void OnEnabled()
    {
        this.Listen<GameStateVariable>(GlobalVariables.GM_SetGamestage, state => SetGameState(state.value));
        this.Listen(GlobalVariables.GP_ShowMainScene, SetGameplayState);
        this.Listen(GlobalVariables.GP_IsPlayerFirstRun, SetGameplayState);
        this.Listen(GlobalVariables.GP_ToggleScientificNotaion, ToggleScientificNotaion);
        this.Listen(GlobalVariables.SE_CutscenesPressed, ToggleSkipCutscenes);
    }

    protected override void OnFrame() => lifetimeElaspedTime += Time.Delta;

    private static void ToggleScientificNotaion()
    {
        // Flipped before the event is raised, so listeners that format numbers in response already
        // get the new notation.
        BigNumber.SetScientificaNotation(!BigNumber.k_UseScientificNotation);
        Bus.Raise(GlobalVariables.SE_InformSciNotationStateChange);
    }

    private void SetGameplayState() => gameState = GameState.Gameplay;

    private void ToggleSkipCutscenes() => skipCutscenes = !skipCutscenes;
}
