namespace Zalvo.Dev.Playing;

/// <summary>Linking and unlinking the social profile.</summary>
internal static class ProfileMoves
{
    extension(TestGame game)
    {
        /// <summary>Asks for the link, and types a profile's name into the dialog. It does not wait for the outcome.</summary>
        public void LinkProfile(string name)
        {
            Bus.Raise(GlobalVariables.BK_LinkSocialAccount);
            game.Wait(seconds: 0.5);
            game.Click("ProfileDialog/Name");
            game.Pointer.Type(name);
            game.Click("ProfileDialog/Create");
        }

        public void UnlinkProfile() => Bus.Raise(GlobalVariables.BK_UnlinkSocialAccount);

        /// <summary>
        /// Links a profile, then kills the game in the frame its unlink is stored, before the device's record hears of it, and
        /// launches again: the record still says linked to a profile that no player has.
        /// </summary>
        public void CutAnUnlinkShort(string name)
        {
            game.LinkProfile(name);
            game.WaitForBackend();
            game.Restart();
            game.UnlinkProfile();
            game.Step(1);
            game.Kill();
            game.Launch();
        }

        /// <summary>Until the backend has nothing pending, through a restart if that comes first.</summary>
        public void WaitForBackend()
        {
            game.Step();
            game.WaitUntil(() => game.IsLoaded && !game.Manager.backendManager.isBusy);
            game.WaitUntilLoaded();
        }
    }
}
