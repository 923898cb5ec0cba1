using Orvanel.Desktop;

namespace Orvanel.Playtest;

/// <summary>The machine on which a <see cref="HeadlessGame"/> is played.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>Without one, the game gets a new folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public DateTime Date { get; init; } = new(2030, 5, 6, 9, 0, 0);

    public (int Width, int Height) ScreenSize { get; init; } = (1920, 1080);

    /// <summary>The language the player picks at the first launch, by its place in the picker.</summary>
    public int Language { get; init; }

    /// <summary>A real window to take pictures in; it also sets the screen's size.</summary>
    public GameWindow? Window { get; init; }

    /// <summary>Changes what the device seams answer.</summary>
    public Func<PlatformSetup, PlatformSetup>? Platform { get; init; }

    /// <summary>Builds a scene of the caller's own, which opens in place of the boot scene.</summary>
    public Action? Scene { get; init; }

    /// <summary>Off, errors are only collected in <see cref="HeadlessGame.Errors"/> and play goes on.</summary>
    public bool StopsAtErrors { get; init; } = true;
}
