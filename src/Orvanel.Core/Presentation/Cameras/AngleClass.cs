namespace Orvanel.Core.Presentation;

/// <summary>A view marker: a place from which the player can watch the run.</summary>
public sealed class AngleClass : CameraClass
{
    const float RollingSoundOutside = 1f;
    const float RollingSoundInside = 0.7f;

    /// <summary>The kind of the view last applied; -1 before the first.</summary>
    public static int angleTemp;

    public CameraCategory category;
    public CameraPermitType angle;

    /// <summary>The camera permit that unlocks this view.</summary>
    public int Angle_id;
    public ExteriorState _State;

    /// <summary>The lens of this view, in degrees from the top of the picture to the bottom.</summary>
    public float fieldOfView = 60;

    public ExteriorState State => _State;

    static void ResetStatics() => angleTemp = -1;

    /// <summary>Makes a marker of a kind under <paramref name="parent"/>. Its view looks along the marker's +z.</summary>
    public static AngleClass Place(SceneObject? parent, CameraPermitType kind, Vector3 localPosition, Vector3 localEuler)
    {
        var marker = new SceneObject(kind.ToString(), parent).Add<AngleClass>();
        marker.Transform.LocalPosition = localPosition;
        marker.Transform.LocalEulerAngles = localEuler;
        marker.angle = kind;
        marker.category = CameraViews.CategoryOf(kind);
        marker.Angle_id = CameraViews.PermitId(kind);
        marker._State = CameraViews.IsInside(kind) ? ExteriorState.OFF : ExteriorState.ON;
        return marker;
    }

    /// <summary>Shows this view. The permit id is that of the button pressed, or -1 when the game switches by itself.</summary>
    public void ChangeAngle(int permitid)
    {
        var controller = Game.inputController.cameraController;
        var cars = controller.trainData.TrainPattern;
        var locomotive = cars[0].Object;

        ReleaseCamera();
        angleTemp = (int)angle;
        controller.currentallAngle = angle;

        // The models change first: a marker inside a hidden interior would put the camera to sleep.
        ShowCab(locomotive.Get<InteriorData>(), CameraViews.IsInCab(angle));
        locomotive.TryGet<ExteriorSwitch>()?.ExternalSwitchState(State);
        MountCamera();
        if (!Game.gameData.is_OnlyEngine) TuneRollingSound(cars);

        controller.CameraSelectionIndication(angle, controller.unlocked, (int)category);
        Game.gameData.usedPermitGameplayGiven(permitid);
    }

    void ReleaseCamera()
    {
        onOpen();
        smoothFollow.target = smoothLookAt.target = mouseOrbit.Target = Transform;
        mainCamera.Object.Get<CameraShake>().StopShaking();
        mainCamera.Object.SetParent(null);
        mainCamera.Near = CameraViews.NearClip(angle);
        mainCamera.FieldOfView = fieldOfView;
        mainCamera.LensDrop = 0;
    }

    static void ShowCab(InteriorData cab, bool isInCab)
    {
        if (cab.interior.Exists()) cab.interior.SetActive(isInCab);
        if (cab.interior_low.Exists()) cab.interior_low.SetActive(!isInCab);
    }

    void MountCamera()
    {
        switch (CameraViews.RigOf(angle))
        {
            case ViewRig.Follow follow:
                smoothFollow.distance = follow.Distance;
                smoothFollow.height = follow.Height;
                smoothFollow.Enabled = true;
                TryGet<CameraBoom>()?.Cut();
                smoothFollow.Cut();
                break;
            case ViewRig.LookAtTrain:
                AttachCamera();
                smoothLookAt.target = Game.player.Transform;
                smoothLookAt.Enabled = true;
                smoothLookAt.Cut();
                break;
            case ViewRig.Rotate limits:
                AttachCamera();
                (camRotate.yMinLimit, camRotate.yMaxLimit) = (limits.Up, limits.Down);
                (camRotate.xMinLimit, camRotate.xMaxLimit) = (limits.Left, limits.Right);
                camRotate.Enabled = true;
                break;
        }

        if (CameraViews.IsInCab(angle)) mainCamera.Object.Get<CameraShake>().StartShaking();
    }

    void AttachCamera()
    {
        mainCamera.Object.SetParent(Object);
        mainCamera.Transform.LocalPosition = Vector3.Zero;
        mainCamera.Transform.LocalRotation = Quaternion.Identity;
    }

    void TuneRollingSound(List<CompartmentData> cars)
    {
        cars[0].Object.Get<SoundData>().TrainSound?.findNearbyObject();
        if (cars.Count > 1 && cars[1].Object.Get<SoundData>().CompartmentSound is { } coach)
            coach.SoundFactor = State == ExteriorState.ON ? RollingSoundOutside : RollingSoundInside;
    }
}
