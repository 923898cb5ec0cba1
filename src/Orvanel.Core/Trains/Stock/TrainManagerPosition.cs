namespace Orvanel.Core.Trains;

/// <summary>Where on its spline a consist was placed.</summary>
public sealed class TrainManagerPosition : Component
{
    /// <summary>The head first, then the rear point of each vehicle.</summary>
    public float[] position = [];
}
