namespace Orvanel.Core.Trains;

/// <summary>A built consist, kept on the train's head.</summary>
public sealed class TrainData : Component
{
    /// <summary>The vehicles from the first locomotive to the last car.</summary>
    public List<CompartmentData> TrainPattern = [];
}
