/*
 * Drives the sign-in against the shared static client and shows short messages in a dialog. SignIn
 * goes from the network check to SignedIn, directly or after MakeAvailable has reported success,
 * and OnSignInAnswered receives the result. ResetStatics has to run before anything uses client.
 */
namespace Orvanel.Core.Services;

/// <summary>Signing in to the games service, and the services' message dialog.</summary>
public sealed class GooglePlayService : Component
{
    const float NoticeSeconds = 2;

    public static IGamesService client = null!;

    /// <summary>The dialog that <see cref="MessageToast"/> showed last.</summary>
    public static MessageDialog? dialog;

    static void ResetStatics() => client = new LocalGamesService();

    public static bool isSignedIn() => client.IsSignedIn;

    public IEnumerator SignIn()
    {
        // C# allows no yield return inside a try that has a catch, so the wait stands ahead of it.
        yield return null;
        try
        {
            if (!Network.IsReachable) yield break;
            if (isSignedIn()) Toast.Show(LocalizationManager.Translate(" Already Signed In"), NoticeSeconds);
            else if (client.IsAvailable) SignedIn();
            else client.MakeAvailable(OnAvailabilityKnown);
        }
        catch (Exception failure)
        {
            FeatureManager.SendEmail(failure.ToString());
        }
    }

    /// <summary>
    /// Starts the sign-in. It has its own try because OnAvailabilityKnown may call it after
    /// SignIn's try has been left.
    /// </summary>
    public void SignedIn()
    {
        try
        {
            client.SignIn(OnSignInAnswered);
        }
        catch (Exception failure)
        {
            FeatureManager.SendEmail(failure.ToString());
        }
    }

    public void SignedOut() => client.SignOut();

    /// <summary>Shows a message in a dialog that goes away by itself.</summary>
    public void MessageToast(string message)
    {
        // The field remembers one dialog only, so the earlier one is hidden before its reference
        // is overwritten.
        dialog?.Hide();
        dialog = MessageDialog.Show("", LocalizationManager.Translate(message), LocalizationManager.Translate("Okay"));
        StartRoutine(HideDialog());
    }

    void OnAvailabilityKnown(bool isAvailable)
    {
        if (isAvailable) SignedIn();
    }

    static void OnSignInAnswered(bool isAccepted)
    {
        if (isAccepted) Toast.Show(LocalizationManager.Translate("Signed In SuccessFully"), NoticeSeconds);
    }

    static IEnumerator HideDialog()
    {
        yield return Wait.Seconds(NoticeSeconds);
        dialog?.Hide();
    }
}
