/*
 * Opens the embedded backend on a data folder, signs in as one player, and turns requests that
 * answer through callbacks into plain calls that return or throw. The properties all go through
 * Ask, so each read or write is a complete round trip. A currency is held as two balances, a
 * coefficient and an exponent, which Balance joins into one number and SetBalance writes back.
 */
using Zalvo.Content.Backend;
using Zalvo.Services;
using Zalvo.Services.Backend;
using Zalvo.Services.Storage;

namespace Zalvo.Dev.Playing;

/// <summary>Reads and writes what the backend holds for one player, while no game is running on the folder.</summary>
internal sealed class StoredAccount : IDisposable
{
    private readonly AnswerQueue m_Answers = new();
    private readonly DataFolder m_Folder;
    private readonly EmbeddedBackend m_Backend;

    public StoredAccount(string dataFolder, BackendRequest<string> signIn, bool isDebugBuild = false)
    {
        m_Folder = new DataFolder(dataFolder);
        m_Backend = new EmbeddedBackend(m_Folder, m_Answers, TimeProvider.System);
        m_Backend.TitleId = BackendSetup.ReadSettings().TitleId(isDebugBuild);
        try
        {
            SignIn(signIn);
        }
        catch (IOException)
        {
            // A constructor that throws gives its caller nothing to dispose, so the backend and
            // the folder are released here.
            Dispose();
            throw;
        }
    }

    public string? SaveText
    {
        get => Ask(new BackendRequest.ReadUserData(BackendManager.k_KeySave));
        set => Ask(new BackendRequest.WriteUserData(BackendManager.k_KeySave, value ?? ""));
    }

    /// <summary>
    /// Each read parses a new object, so a change to it is stored only when the object is assigned
    /// back.
    /// </summary>
    public SaveData Save
    {
        get => Json.Read<SaveData>(SaveText ?? throw new InvalidOperationException("No save is stored."));
        set => SaveText = Json.Write(value);
    }

    public BigNumber Money { get => Balance("MC", "MI"); set => SetBalance("MC", "MI", value); }

    public BigNumber Gems { get => Balance("HC", "HI"); set => SetBalance("HC", "HI", value); }

    public BigNumber ComebackPoints { get => Balance("PC", "PI"); set => SetBalance("PC", "PI", value); }

    public BigNumber LifetimeComebackPoints { get => Balance("LC", "LI"); set => SetBalance("LC", "LI", value); }

    public int this[StatisticType statistic]
    {
        // A statistic that is not in the answer reads as 0.
        get => Ask(new BackendRequest.ReadStatistics()).GetValueOrDefault(statistic.ToString());
        set => Ask(new BackendRequest.UpdateStatistics(new Dictionary<string, int> { [statistic.ToString()] = value }));
    }

    /// <exception cref="IOException">The request failed.</exception>
    public T Ask<T>(BackendRequest<T> request)
    {
        T result = default!;
        BackendError? failure = null;
        m_Backend.Send(request, answer => result = answer, error => failure = error);
        m_Backend.Commit();
        // The worker has to finish before the answers are delivered. Were no callback to have run
        // by the return below, failure would still be null and the default value would pass for a
        // success.
        m_Folder.Worker.WaitUntilIdle();
        m_Answers.Deliver();
        return failure is null ? result : throw new IOException($"{request} failed: {failure.Message}");
    }

    public void Dispose()
    {
        // The backend goes first, as it was built on the folder.
        m_Backend.Dispose();
        m_Folder.Dispose();
    }

    // Nobody signs in to a profile that no player has: another player's profile is made as that player made it, on a device of
    // its own, then linked.
    private void SignIn(BackendRequest<string> signIn)
    {
        try
        {
            // The new player's id is not needed, only the sign-in itself. A failure of any other
            // kind of sign-in passes the filter below and reaches the constructor.
            Ask(signIn);
        }
        catch (IOException) when (signIn is BackendRequest.SocialSignIn social)
        {
            Ask(new BackendRequest.DeviceSignIn(Guid.NewGuid().ToString()));
            Ask(new BackendRequest.LinkSocial(social.AccessToken));
        }
    }

    private BigNumber Balance(string coefficient, string exponent)
    {
        var held = Ask(new BackendRequest.ReadInventory());
        return new BigNumber([held[coefficient], held[exponent]]);
    }

    private void SetBalance(string coefficient, string exponent, BigNumber value)
    {
        var balance = new StoredBalance(coefficient, exponent);
        var updates = new List<CurrencyUpdateRequestData>();
        // The balance held now is the baseline, so it must be read before the updates for the new
        // value are gathered.
        balance.TakeBaseline(Ask(new BackendRequest.ReadInventory()));
        balance.AddUpdates(value, updates);
        Ask(ServerFunctions.UpdateUserCurrency(updates));
    }
}
