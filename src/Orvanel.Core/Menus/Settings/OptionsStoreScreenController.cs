namespace Orvanel.Core.Menus;

/// <summary>The settings sub-page on which the player signs in to the games service and fetches missing content.</summary>
public sealed class OptionsStoreScreenController : ScreenType
{
    public Button signIn = null!, downloadAll = null!;

    public void Initialize()
    {
        signIn.Bind(SignIn);
        downloadAll.Bind(() => ServiceScreens.Current.downloads.ShowMissing());
    }

    static void SignIn() => MainController.googlePlayService.StartRoutine(MainController.googlePlayService.SignIn());
}
