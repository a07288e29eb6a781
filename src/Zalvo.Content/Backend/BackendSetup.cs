/*
 * Wires up the online side of the game: AddTo creates the managers for statistics, backend,
 * connection and save, fills in the popups they show, and registers them with the scene. Blocker
 * and Warning turn a short problem name into popup data by building its text terms from that name.
 * The profile dialog joins the scene only when the social sign-in is a LocalProfiles.
 */
using Zalvo.Content.Scenes;
using Zalvo.Services.Backend;
using Zalvo.Services.Social;

namespace Zalvo.Content.Backend;

/// <summary>The save, the backend and the popups with which they speak to the player.</summary>
internal static class BackendSetup
{
    private const string k_Retry = "Online/btn_Retry";

    public static BackendSettings ReadSettings() => AssetFiles.ReadJson<BackendSettings>("data/backend.json");

    public static void AddTo(SceneParts parts)
    {
        // One instance goes both to the backend and to the scene's managers, so the two work on
        // the same statistics.
        var statistics = new StatisticsManager();
        var backend = new BackendManager
        {
            m_Settings = ReadSettings(),
            m_StatisticsManager = statistics,
            m_LoginAccountError = Warning("Login"),
            m_LinkAccountError = Warning("Link"),
            m_UnlinkAccountError = Warning("Unlink"),
        };
        var connection = new OnlineCommunicationHelper
        {
            m_InternetUnavailable = Blocker("Internet", "online/no-network", k_Retry),
            m_ServerUnavailable = Blocker("Server", "online/no-server", k_Retry),
            m_KnownFailures = new Dictionary<BackendErrorCode, PopUpStructData>
            {
                [BackendErrorCode.StorageDamaged] = Blocker("Damaged", "online/damaged", k_Retry),
                [BackendErrorCode.StorageFull] = Blocker("Full", "online/no-room", k_Retry),
                [BackendErrorCode.StorageUnwritable] = Blocker("Unwritable", "online/no-room", k_Retry),
            },
            m_CloseTerm = "Online/btn_SaveAndClose",
        };
        // Shares the picture of damaged storage but confirms with a new game, where the other
        // blockers offer a retry.
        var save = new SaveManager { m_SaveUnreadable = Blocker("Unreadable", "online/damaged", "Online/btn_NewGame") };
        parts.AddManagers(statistics, backend, connection, save);
        if (parts.Services.SocialSignIn is LocalProfiles profiles)
            parts.Add(ProfileScreen.Build(profiles));
    }

    /// <summary>
    /// The problem name is part of two terms: "Internet" gives "Online/title_Internet" and
    /// "Online/text_Internet", so a new name needs both.
    /// </summary>
    private static PopUpStructData Blocker(string problem, string picture, string confirmTerm) => new()
    {
        popUpStruct = new PopUpStruct
        {
            headerTerm = "Online/header_Problem",
            titleTerm = $"Online/title_{problem}",
            contentTerm = $"Online/text_{problem}",
            titleSprite = Sprite.Load(picture),
            confirmTerm = confirmTerm,
            cancelTerm = "Online/btn_Quit",
        },
    };

    /// <summary>
    /// Sets no confirm or cancel term, unlike Blocker.
    /// </summary>
    private static PopUpStructWarningData Warning(string problem) => new()
    {
        popUpStruct = new PopUpStructWarning
        {
            headerTerm = "Online/header_Profile",
            titleTerm = $"Online/title_{problem}",
            contentTerm = $"Online/text_{problem}",
            titleSprite = Sprite.Load("online/no-link"),
        },
    };
}
