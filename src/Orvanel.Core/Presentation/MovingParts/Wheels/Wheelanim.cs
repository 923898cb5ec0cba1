namespace Orvanel.Core.Presentation;

/// <summary>Lists a vehicle's animated wheel sets.</summary>
public sealed class Wheelanim : Component
{
    public WheelSec[] wheels = [];
}
