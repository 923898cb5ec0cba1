namespace Orvanel.Core.Menus;

/// <summary>
/// Shows the player whether he is signed in to the games service: the sign-in button while he is not, and a plain mark
/// once he is, whether he signed in himself or the game did it for him at start.
/// </summary>
public sealed class SignInState : Component
{
    public Button signIn = null!;
    public SceneObject signedIn = null!;

    /// <summary>The words beside the button, if any: what signing in does, or that it is done.</summary>
    public LocalizedText? hint;

    public string signInHintKey = "", signedInHintKey = "";

    protected override void Start() => Show();

    // The sign-in answers whenever the service does, so the state is read as long as it is on show.
    protected override void Update() => Show();

    void Show()
    {
        var isSignedIn = GooglePlayService.isSignedIn();
        if (signedIn.ActiveSelf == isSignedIn) return;

        signIn.Object.SetActive(!isSignedIn);
        signedIn.SetActive(isSignedIn);
        if (hint == null) return;
        hint.key = isSignedIn ? signedInHintKey : signInHintKey;
        hint.Refresh();
    }
}
