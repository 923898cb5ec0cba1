/*
 * Quitting goes to the platform's handler, if one is set; the version comes from the assembly.
 */
namespace Orvanel.Runtime.Device;

/// <summary>The running program.</summary>
public static class Application
{
    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static void Quit() => Platform.Setup.Quit?.Invoke();
}
