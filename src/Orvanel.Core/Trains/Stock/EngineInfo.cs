namespace Orvanel.Core.Trains;

/// <summary>Every locomotive, in catalogue order.</summary>
public sealed class EngineInfo : Component
{
    public EngineClass[] engineClass = [];
}
