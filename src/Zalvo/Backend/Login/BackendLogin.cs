using System.Text.Json;
using Zalvo.Services.Backend;
using Zalvo.Services.Social;

namespace Zalvo;

/// <summary>Signs in with the device, or with the social account if one is linked, and links and unlinks that account.</summary>
internal sealed class BackendLogin(BackendManager backend, GameManager game)
{
    public const string k_Login = "login";

    private LoginDataServer m_LoginDataServe = new();

    public string? playerId { get; private set; }

    private ISocialSignIn social => game.services.SocialSignIn;

    public void Login() =>
        SignInWithDevice(() => backend.Send(new BackendRequest.ReadUserData(k_Login), AutoLogin, backend.OnLoginFailure));

    public void RequestSocialAccountForLink() => social.RequestAuthCode(LinkSocialAccount, OnFailedLinkSocial);

    public void UnlinkSocialAccount() => social.RequestAuthCode(
        _ => backend.Send(new BackendRequest.UnlinkSocial(), _ => OnUnlinkSuccessfull(), _ =>
        {
            Log.Info("Fail to unlink");
            OnUnlinkFailed();
        }),
        OnUnlinkFailed);

    private static void Warn(PopUpStructWarningData preset) => new PopUpData(preset.popUpStruct).Show();

    private static LoginDataServer ReadRecord(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? new() : Json.Read<LoginDataServer>(text);
        }
        catch (JsonException exception)
        {
            Log.Warning(exception.Message);
            return new();
        }
    }

    private void SignInWithDevice(Action then) =>
        SignIn(new BackendRequest.DeviceSignIn(game.services.Device.UniqueId), then, backend.OnLoginFailure);

    private void SignIn(BackendRequest<string> request, Action then, Action<BackendError> onFailure) => backend.Send(
        request,
        id =>
        {
            playerId = id;
            Log.Info("Signed in as player " + id);
            then();
        },
        onFailure);

    private void UpdateLoginData(bool linked, Action? then = null, Action<BackendError>? onFailure = null)
    {
        m_LoginDataServe.facebook = linked;
        backend.Send(
            new BackendRequest.WriteUserData(k_Login, Json.Write(m_LoginDataServe)),
            _ => then?.Invoke(),
            onFailure ?? (error => Log.Warning("The login record was not stored: " + error.Message)));
    }

    private void AutoLogin(string? login)
    {
        m_LoginDataServe = ReadRecord(login);
        if (!m_LoginDataServe.facebook)
        {
            backend.OnLoginSuccess();
            return;
        }

        social.RequestAuthCode(AutoLoginSocialAccoutn, OnSocialLogingFailed);
        Bus.Raise(GlobalVariables.BK_SocialIsLinked);
    }

    // If the token is refused, the game goes on with the device's account, which is signed in already. A profile that no player
    // has linked (an unlink cut short, or a profile chosen in another build) says so, and the record no longer claims a link.
    private void AutoLoginSocialAccoutn(string token) => SignIn(
        new BackendRequest.SocialSignIn(token),
        () =>
        {
            Bus.Raise(GlobalVariables.BK_SuccessLoginSocialAccount);
            backend.OnLoginSuccess();
        },
        error =>
        {
            if (error.Code == BackendErrorCode.UnknownAccount)
                OnSocialLogingFailed();
            else
                backend.OnLoginSuccess();
        });

    private void OnSocialLogingFailed()
    {
        Warn(backend.m_LoginAccountError);
        UpdateLoginData(linked: false);
        backend.OnLoginSuccess();
    }

    private void LinkSocialAccount(string token) => backend.Send(
        new BackendRequest.LinkSocial(token),
        _ =>
        {
            UpdateLoginData(linked: true);
            Bus.Raise(GlobalVariables.BK_FinishedLinkAccount);
        },
        error =>
        {
            if (error.Code == BackendErrorCode.SocialAccountBelongsToAnother)
                UpdateLoginData(linked: true, () => SwitchAccount(token), _ => OnFailedLinkSocial());
            else
                OnFailedLinkSocial();
        });

    private void OnFailedLinkSocial()
    {
        social.SignOut();
        Warn(backend.m_LinkAccountError);
        Bus.Raise(GlobalVariables.BK_FinishedLinkAccount);
        Bus.Raise(GlobalVariables.BK_FailLoginSocialAccount);
    }

    private void SwitchAccount(string token)
    {
        Bus.Raise(GlobalVariables.GM_ShowLoading);
        SignIn(new BackendRequest.SocialSignIn(token), RequestNewSaveData, backend.OnLoginFailure);
    }

    private void RequestNewSaveData()
    {
        Log.Info("Load New save data");
        backend.Send(new BackendRequest.ReadUserData(BackendManager.k_KeySave), ApplyNewSaveData, backend.OnLoginFailure);
    }

    private void ApplyNewSaveData(string? result)
    {
        // Only start-up loads every record, statistic and balance, and the device's record now leads it to this account.
        if (!string.IsNullOrEmpty(result))
        {
            game.RestartApp();
            return;
        }

        CarryProgressOver(() =>
        {
            Bus.Raise(GlobalVariables.GM_SaveDataLoaded);
            Bus.Raise(GlobalVariables.GM_HideLoading);
            Bus.Raise(GlobalVariables.BK_FinishedLinkAccount);
        });
    }

    /// <summary>Saves the running game to the account just signed in, whose balances are not the ones it was counting from.</summary>
    private void CarryProgressOver(Action unlock) => backend.Send(
        new BackendRequest.ReadInventory(),
        inventory =>
        {
            game.currencyManager.TakeBaseline(inventory);
            unlock();
            game.saveManager.Save();
        },
        backend.OnLoginFailure);

    private void OnUnlinkSuccessfull()
    {
        social.SignOut();
        UpdateLoginData(linked: false);

        // After a switch the device's account is another one, whose own record still says linked.
        SignInWithDevice(() => UpdateLoginData(linked: false, FinishedUnlik, backend.OnLoginFailure));
    }

    private void FinishedUnlik() => CarryProgressOver(() => Bus.Raise(GlobalVariables.BK_FinishedUnlinkAccount));

    private void OnUnlinkFailed()
    {
        Warn(backend.m_UnlinkAccountError);
        Bus.Raise(GlobalVariables.BK_SuccessLoginSocialAccount);
        Bus.Raise(GlobalVariables.BK_FinishedUnlinkAccount);
    }
}
