namespace Orvanel.Core.Trains;

/// <summary>How a car set's kinds of car are mixed into a train.</summary>
public sealed class TrainConfigurationData : Component
{
    /// <summary>One entry for each kind: 1 means exactly one car, anything else its share in percent of the other cars.</summary>
    public int[] percentage = [];
}
