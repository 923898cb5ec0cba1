namespace Orvanel.Core.Presentation;

/// <summary>
/// Lets rain or snow fall around the camera: close by in the open, only beyond the canopies at a station, not at all in a tunnel.
/// Both particle objects hold a rain system and a snow system, in that order.
/// </summary>
public sealed class ParticleController : Component
{
    const int Rain = 0, Snow = 1;
    const float Gangways = 2;

    public SceneObject cameraParticle = null!;
    public SceneObject worldParticle = null!;

    /// <summary>Where nothing falls. It is laid over the vehicle that the camera rides in.</summary>
    public BoxCollider dryBox = null!;

    /// <summary>A run starts at a station, which the zone detector does not report.</summary>
    boundState zone = boundState.station;

    bool isFalling;

    public void Initialize()
    {
        isFalling = false;
        BoundsController.StateEvent -= ParticleStatus;
        BoundsController.StateEvent += ParticleStatus;
        ParticleStatus(zone);
    }

    public void InitializeRain() => LetFall(Rain);

    public void InitializeSnow() => LetFall(Snow);

    public void ParticleStatus(boundState state)
    {
        zone = state;
        FollowCamera();
        cameraParticle.SetActive(isFalling && state is (boundState.none or boundState.bridge));
        worldParticle.SetActive(isFalling && state is (boundState.station or boundState.underpass));
    }

    protected override void LateUpdate()
    {
        if (isFalling) FollowCamera();
    }

    protected override void OnDestroy() => BoundsController.StateEvent -= ParticleStatus;

    void LetFall(int kind)
    {
        foreach (var holder in (ReadOnlySpan<SceneObject>)[cameraParticle, worldParticle])
        {
            holder.Child(Rain).SetActive(kind == Rain);
            holder.Child(Snow).SetActive(kind == Snow);
        }

        isFalling = true;
        ParticleStatus(zone);
    }

    void FollowCamera()
    {
        if (Camera.Main is not { } camera) return;
        cameraParticle.Transform.Position = worldParticle.Transform.Position = camera.Transform.Position;

        var vehicle = camera.Object.GetInParents<TrainLength>();
        dryBox.Size = dryBox.Size with { Z = vehicle is null ? 0 : vehicle.length + Gangways };
        if (vehicle is not null)
        {
            (dryBox.Transform.Position, dryBox.Transform.Rotation) = (vehicle.Transform.Position, vehicle.Transform.Rotation);
        }
    }
}
