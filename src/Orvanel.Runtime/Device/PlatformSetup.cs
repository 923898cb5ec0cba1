namespace Orvanel.Runtime.Device;

/// <summary>What the host (the window or the headless player) tells the game about the machine at launch.</summary>
public sealed record PlatformSetup
{
    /// <summary>The player's own folder: saves, preferences and downloaded packages.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder that holds data/, mirror/ and settings.json.</summary>
    public string ProgramFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>Hands a mailto: or https: link to the player's mail client or browser.</summary>
    public Action<string>? OpenLink { get; init; }

    public Action? Quit { get; init; }

    public DeviceInfo Info { get; init; } = new();

    /// <summary>Stands in for the program folder's settings.json.</summary>
    public MakerSettings? Settings { get; init; }

    /// <summary>Stands in for asking the operating system whether there is a connection.</summary>
    public Func<bool>? IsNetworkReachable { get; init; }

    /// <summary>
    /// Opens a new, empty file for writing, where nothing stands. Everything the game stores goes through it.
    /// </summary>
    public Func<string, Stream> CreateFile { get; init; } = RegularFile.CreateNew;

    /// <summary>Opens a file of the player's for reading. Everything the game reads back of its own goes through it.</summary>
    public Func<string, Stream> OpenFile { get; init; } = RegularFile.Open;

    /// <summary>Gives a file another name in its folder, failing when the name is taken.</summary>
    public Action<string, string> MoveFile { get; init; } = (from, to) => File.Move(from, to);
}
