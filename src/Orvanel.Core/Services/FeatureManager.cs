namespace Orvanel.Core.Services;

/// <summary>Crash and support mails. The game sends nothing itself: it opens a filled-in mail for the player to send.</summary>
public static class FeatureManager
{
    public const int SuggestionMail = 1;
    public const int IssueMail = 2;

    const string Gap = "\n\n\n\n\n\n";

    /// <summary>While set, failures of the per-frame loops open no mail.</summary>
    public static bool exceptionFlag;

    /// <summary>A fault that strikes every frame is still reported only once.</summary>
    static HashSet<string> reported = null!;

    public static bool HasSupportAddress => MakerSettings.Current.SupportAddress.Length > 0;

    static string VersionLine => $"Game Version: {Application.Version}";

    static string SystemLines => $"\nDevice Model: {DeviceInfo.Current.Model}\nDevice OS: {DeviceInfo.Current.OperatingSystem}";

    static string HardwareLines =>
        $"\nGraphics Device Name: {DeviceInfo.Current.GraphicsDevice}"
        + $"\nGraphics Memory Size: {DeviceInfo.Current.GraphicsMemoryMegabytes}"
        + $"\nSystem Memory Size: {DeviceInfo.Current.SystemMemoryMegabytes}"
        + $"\nProcessor Type: {DeviceInfo.Current.Processor}";

    static void ResetStatics()
    {
        exceptionFlag = true;
        reported = [];
    }

    /// <summary>Logs the crash mail for a failure's text, and opens it.</summary>
    public static void SendEmail(string s)
    {
        if (!reported.Add(s)) return;
        var body = CrashReport(s);
        Log.Error(body);
        OpenMail("Exception in Orvanel", body);
    }

    /// <summary>Runs a step whose failure must be reported without stopping what follows.</summary>
    public static void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            SendEmail(failure.ToString());
        }
    }

    /// <summary>
    /// A mail of a kind that the game does not know is still a mail to support, so it is the issue mail: a blank one would
    /// reach the support address with nothing to say what it is about or where it came from.
    /// </summary>
    public static void SendEmail(int a)
    {
        if (a == SuggestionMail) OpenMail("Suggestions for Orvanel", VersionLine + SystemLines + Gap);
        else OpenMail("Reporting Issue in Orvanel", VersionLine + SystemLines + HardwareLines + Gap);
    }

    /// <summary>
    /// For loops that go on with their next frame: the player is not interrupted, but the log keeps the failure.
    /// </summary>
    public static void handleException(string s)
    {
        if (!exceptionFlag) SendEmail(s);
        else if (reported.Add(s)) Log.Error(s);
    }

    public static void showToast(string message) => Toast.Show(message);

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    static void OpenMail(string subject, string body)
    {
        if (HasSupportAddress)
            Links.Open($"mailto:{MakerSettings.Current.SupportAddress}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
    }

    /// <summary>Early in start-up there is no run or profile yet, and their lines stay blank.</summary>
    static string CrashReport(string failure)
    {
        var device = DeviceInfo.Current;
        GameData? run = Game.gameData;
        PlayerData? player = MainController.playerdata;
        return $"{VersionLine}\nScreen Resolution: {device.ScreenWidth} x {device.ScreenHeight} @ {device.RefreshRate}Hz"
            + $"{SystemLines}{HardwareLines}{Gap}Exception: {failure}{Gap}Player Setting Info: {Gap}Game Setting Info: "
            + $"\n\nCoachId :{run?.coach_id}\n\nEngineId : {run?.engine_id}\n\nRouteIdStarting : {run?.starting_station}"
            + $"\n\nRouteIdEnding : {run?.ending_station}\n\nPayLoad :{run?.payloadId}"
            + $"\n\nCredits : {player?.availableCredits}\n\nGems : {player?.availableGems}";
    }
}
