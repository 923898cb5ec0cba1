namespace Orvanel.Core.Presentation;

/// <summary>Zooms the camera on its marker as a photographer would: in on a distant train, and out as it comes by.</summary>
public sealed class LinesideLens : Component
{
    /// <summary>The height of the picture where the train is.</summary>
    const float Framed = 26;
    const float Longest = 16;
    const float Widest = 52;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera || camera.Transform.Parent != Transform || !Game.player.Exists()) return;
        var distance = float.MaxValue;
        foreach (var vehicle in Game.player.Get<TrainData>().TrainPattern)
            distance = MathF.Min(distance, Vector3.Distance(Transform.Position, vehicle.Transform.Position));
        camera.FieldOfView = Math.Clamp(float.RadiansToDegrees(2 * MathF.Atan2(Framed / 2, distance)), Longest, Widest);
    }
}
