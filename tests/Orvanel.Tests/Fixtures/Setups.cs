namespace Orvanel.Tests.Fixtures;

/// <summary>Machines that differ from the usual one in a single way.</summary>
static class Setups
{
    public const string DiskFull = "disk full";

    public static GameSetup With(MakerSettings settings) =>
        new() { Platform = platform => platform with { Settings = settings } };

    /// <summary>While the condition holds, every write fails with <see cref="DiskFull"/>.</summary>
    public static GameSetup WithFullDisk(Func<bool> isFull) => new()
    {
        Platform = sound => sound with
        {
            CreateFile = path => isFull() ? throw new IOException(DiskFull) : sound.CreateFile(path),
        },
    };
}
