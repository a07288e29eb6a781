using Zalvo.Audio;
using Zalvo.Pool;
using Zalvo.UI;

namespace Zalvo;

/// <summary>Holds every feature manager, starts them in order, and handles pausing, freezing, quitting and restarting.</summary>
public sealed class GameManager : Component
{
    public Action<string, bool>? logCallback;
    public Action<string, float, LoadStatus>? loadInfo;

    public static GameManager instance { get; private set; } = null!;

    public AudioManager audioManager => field ??= Find<AudioManager>();

    public GameStateConfig gameStateConfig => field ??= Find<GameStateConfig>();

    public PoolManager poolManager => field ??= Find<PoolManager>();

    public DateTime now => App.Clock.GetUtcNow().UtcDateTime;

    public void FreezeGame(bool freeze) => Bus.Raise(GlobalVariables.GM_FreezeGame, freeze);

    public void CloseApp() => App.Quit();

    protected override void OnCreated() => instance = this;

    private T Find<T>()
        where T : Component => Owner.GetInChildren<T>() ?? throw new InvalidOperationException($"The game scene has no {typeof(T).Name}.");
}
