using Zalvo.Content;
using Zalvo.Engine.Headless;
using Zalvo.Services;
using Zalvo.Services.Backend;

namespace Zalvo.Dev.Killing;

/// <summary>
/// The game in the child process. It earns, spends and saves until it is killed, and prints every save sent and answered.
/// </summary>
internal sealed class Victim(IBackend real) : IBackend
{
    public const string k_Option = "--play-in";
    public const string k_Sent = "sent ";
    public const string k_Acknowledged = "acknowledged ";

    private const int k_FramesAtMost = 60_000;

    public string TitleId
    {
        get => real.TitleId;
        set => real.TitleId = value;
    }

    public static int Play(string folder)
    {
        using var host = new HeadlessHost(Environment.ProcessId, new SteppedClock(DateTimeOffset.UtcNow));
        using var services = new GameServices(host.Loop, folder);
        services.Backend = new Victim(services.Backend);
        ZalvoGame.Start(services, showSplash: false);

        // Bounded, so that a child whose parent has died does not play for ever.
        for (int frame = 0; frame < k_FramesAtMost; frame++)
        {
            if (GameManager.instance is { loadingDone: true } game)
                Trade(game);
            host.Step();
            Thread.Sleep(1);
        }

        return 0;
    }

    public void Send<TResult>(BackendRequest<TResult> request, Action<TResult> onSuccess, Action<BackendError> onFailure)
    {
        if (request is BackendRequest.WriteUserData { Key: BackendManager.k_KeySave } save)
        {
            var held = GameManager.instance.currencyManager;
            BigNumber[] balances = [held.bnMoney, held.bnGems, held.bnPrestigePoints, held.bnLifetimePrestigePoints];
            string mark = SaveMark.Of(save.Value, balances.Select(balance => new BigNumber(balance.GetSaveFormat())));
            Console.WriteLine(k_Sent + mark);
            onSuccess += _ => Console.WriteLine(k_Acknowledged + mark);
        }

        real.Send(request, onSuccess, onFailure);
    }

    private static void Trade(GameManager game)
    {
        // Makes each frame's document unlike any other, so that it can only match its own balances.
        game.gameStateConfig.lifetimeSessionCount++;

        Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).UpdateMoneyDirectly(MathfHelper.Pow(2f, Rng.Range(1, 60)));
        Bus.Raise(GlobalVariables.CR_GainMoney);
        Bus.Raise(GlobalVariables.CR_SpendMoney, game.currencyManager.bnMoney * Rng.Range(0f, 1f));
        string[] deals =
        [
            GlobalVariables.CR_GainHardCurrency, GlobalVariables.CR_SpendHardCurrency,
            GlobalVariables.CR_GainPrestigePoints, GlobalVariables.CR_SpendPrestigePoints,
        ];
        Bus.Raise(deals[Rng.Range(0, deals.Length)], new BigNumber(Rng.Range(1, 500)));
    }
}
