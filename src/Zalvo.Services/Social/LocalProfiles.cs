using Zalvo.Services.Storage;

namespace Zalvo.Services.Social;

/// <summary>Signs in with a named profile on this machine, which the player picks or creates in a dialog.</summary>
public sealed class LocalProfiles(DataFolder folder, AnswerQueue answers) : ISocialSignIn
{
    public const int k_MaxNameLength = 16;

    private const string k_File = "profiles.json";

    private readonly Stored m_Stored = folder.Load<Stored>(k_File, Stored.IsWhole).WithoutEmptyNames();
    private Action<SignInOutcome>? m_Answer;

    public IReadOnlyList<string> Names => m_Stored.names;

    /// <summary>While true the dialog is to be shown, and ends in <see cref="Choose"/> or <see cref="Cancel"/>.</summary>
    public bool IsAsking => m_Answer is not null;

    // Profiles have no password: anyone at this machine may pick any, so the name is all the token needs to be.
    public string? AccessToken => m_Stored.current is { } name ? "profile:" + name.ToUpperInvariant() : null;

    public static bool IsValidName(string name) => name.Trim().Length is > 0 and <= k_MaxNameLength && !name.Any(char.IsControl);

    public void SignIn(Action<SignInOutcome> answer) => m_Answer = answer;

    public void SignOut()
    {
        m_Stored.current = null;
        folder.Store(k_File, m_Stored);
    }

    /// <summary>Signs in with a profile, creating it unless there is one of that name in any letter case.</summary>
    public void Choose(string name)
    {
        if (!IsValidName(name))
        {
            Answer(SignInOutcome.Failed);
            return;
        }

        m_Stored.current = name.Trim();
        if (!m_Stored.names.Contains(m_Stored.current, StringComparer.OrdinalIgnoreCase))
            m_Stored.names.Add(m_Stored.current);
        folder.Store(k_File, m_Stored);
        Answer(SignInOutcome.SignedIn);
    }

    public void Cancel() => Answer(SignInOutcome.Cancelled);

    private void Answer(SignInOutcome outcome)
    {
        if (m_Answer is not { } answer)
            return;

        m_Answer = null;
        answers.Post(() => answer(outcome));
    }

    private sealed class Stored
    {
        public List<string> names = [];
        public string? current;

        public static bool IsWhole(Stored stored) => stored.names is not null;

        // Each name is a row of the dialog, which a null would stop from being drawn, and the loading waits for the dialog. The
        // other profiles are still the player's.
        public Stored WithoutEmptyNames()
        {
            names.RemoveAll(name => name is null);
            return this;
        }
    }
}
