namespace Orvanel.Core.Trains;

/// <summary>Every car set, in catalogue order.</summary>
public sealed class CoachInfo : Component
{
    public CoachClass[] coachClass = [];
}
