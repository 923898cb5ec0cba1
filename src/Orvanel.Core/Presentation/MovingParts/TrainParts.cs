namespace Orvanel.Core.Presentation;

/// <summary>How the moving parts of a vehicle find their train.</summary>
public static class TrainParts
{
    /// <summary>The name of every moving part's animation clip.</summary>
    public const string ClipName = "Take 001";

    public const string PlayerTrainName = "trainPlayer";

    /// <summary>The head is the second child of a train, after the locomotive.</summary>
    const int HeadIndex = 1;

    /// <summary>Looks for whoever drives the vehicle's train; false until the train has been handed over.</summary>
    public static bool FindDriver(SceneObject? vehicle, out PlayerTrainManager? player, out AITrainManager? traffic)
    {
        var head = vehicle?.Parent is { ChildCount: > HeadIndex } train ? train.Child(HeadIndex) : null;
        player = head?.TryGet<PlayerTrainManager>();
        traffic = head?.TryGet<AITrainManager>();
        return player.Exists() || traffic.Exists();
    }

    /// <summary>The train's speed in km/h: the traffic driver's when there is one, otherwise the player's.</summary>
    public static float Speed(AITrainManager? traffic) => MathF.Abs(traffic is null ? PlayerTrainManager.speed : traffic.speed);

    /// <summary>A sound object is switched on only near the camera, and moving parts rest with it.</summary>
    public static bool IsNearCamera(Component? sound) => sound.Exists() && sound.Object.IsActive;
}
