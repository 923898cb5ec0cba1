namespace Orvanel.Core.Menus;

/// <summary>The settings sub-page on which the player signs in to the games service.</summary>
public sealed class OptionsStoreScreenController : ScreenType
{
    public Button signIn = null!;

    public void Initialize() => signIn.Bind(SignIn);

    static void SignIn() => MainController.googlePlayService.StartRoutine(MainController.googlePlayService.SignIn());
}
