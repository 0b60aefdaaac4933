namespace Tastelune.Tools;

public sealed partial class GameDriver
{
    /// <summary>
    /// Signs in as a player would: the game's own sign-in, and on the network's sheet the account of that name, or a new
    /// one when there is none. Where each save is ahead somewhere, it goes on with the cloud's. Answers whether it is
    /// signed in afterwards.
    /// </summary>
    public bool SignIn(string name)
    {
        // A new player where consent is asked for agrees first, as the load waits for it.
        WaitUntil(what: "the loaded game", condition: () =>
        {
            if (Scenes.Find<GDPRPopup>() is { IsClosing: false } consent)
                consent.OnClickAgree();
            return DataController.Current is { IsLoaded: true } && !Scenes.IsBusy && !SceneController.Instance.isLoading;
        });
        var cloud = DatabaseController.Instance;
        cloud.LoginWithFaceBook();
        WaitUntil(() => SocialSignInSheet.Shown is not null || !cloud.IsSigningIn, what: "the sign-in sheet");
        SocialSignInSheet.Shown?.SignInAs(name);
        WaitUntil(() => !cloud.IsSigningIn || Scenes.Active.Find<AccountAlert>() is not null, what: "the end of the sign-in");
        if (Scenes.Active.Find<AccountAlert>() is { } choice)
        {
            choice.toogles[1].IsOn = true;
            choice.OnClickContinue();
        }
        WaitUntil(() => !cloud.IsSigningIn && !Scenes.IsBusy && !SceneController.Instance.isLoading, what: "the signed-in game");
        return Settings.GetInt(DataController.LoginTypeKey) == DataController.SignedInSocially;
    }
}
