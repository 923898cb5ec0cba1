namespace Orvanel.Core.Menus;

/// <summary>The saved choice of the locomotive page.</summary>
public sealed class EngineSelection
{
    public int driveEngineId;
}
