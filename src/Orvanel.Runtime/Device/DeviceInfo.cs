/*
 * Describes the machine, filling in what the runtime can tell and leaving the screen at 0 and the
 * graphics device at "None" until the host sets them. Current comes from the installed platform
 * setup and throws before Platform.Install.
 */
using System.Runtime.InteropServices;

namespace Orvanel.Runtime.Device;

/// <summary>The machine as a support mail describes it. The window fills in what only it knows.</summary>
public sealed record DeviceInfo
{
    const int BytesPerMegabyte = 1 << 20;

    public static DeviceInfo Current => Platform.Setup.Info;

    public int ScreenWidth { get; init; }
    public int ScreenHeight { get; init; }
    public int RefreshRate { get; init; }
    public string Model { get; init; } = $"Desktop ({RuntimeInformation.RuntimeIdentifier})";
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public string GraphicsDevice { get; init; } = "None";
    public int GraphicsMemoryMegabytes { get; init; }
    /// <summary>
    /// Divided as a long before the cast, so 17,179,869,184 bytes become 16384.
    /// </summary>
    public int SystemMemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);
    public string Processor { get; init; } = $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores";
}
