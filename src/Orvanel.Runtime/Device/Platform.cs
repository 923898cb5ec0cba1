namespace Orvanel.Runtime.Device;

/// <summary>The one entry point through which a host answers the device seams.</summary>
public static class Platform
{
    static PlatformSetup? installed;

    internal static PlatformSetup Setup => installed ?? throw new InvalidOperationException("No platform is installed.");

    /// <summary>Called at each launch, after the statics have been reset and before any template is registered.</summary>
    public static void Install(PlatformSetup setup)
    {
        installed = setup;
        Directory.CreateDirectory(setup.DataFolder);
        MakerSettings.Current = setup.Settings ?? MakerSettings.Load(Path.Combine(setup.ProgramFolder, "settings.json"));
        Preferences.Load();
    }
}
