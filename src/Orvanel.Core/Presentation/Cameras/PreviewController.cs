/*
 * Plays a camera sequence around a freshly placed copy of a permit's model. Start fetches the rigs
 * from the preview camera and switches them off; a sequence then places the model, zooms in on its
 * first target, then on its second, and hands over to the orbit. Every shot begins with
 * resetCamera, so that one shot's rig or parent doesn't disturb the next.
 */
namespace Orvanel.Core.Presentation;

/// <summary>A showcase of a permit's model: a title card, two slow zooms and an endless orbit. The L key starts it.</summary>
public sealed class PreviewController : Component
{
    const float ZoomStart = 5;
    const float ZoomEnd = 2;
    /// <summary>
    /// From 5 down to 2 takes about 300 frames, so a zoom lasts about five seconds at 60 frames a
    /// second and longer at a lower rate.
    /// </summary>
    const float ZoomPerFrame = 0.01f;
    const float TitleSeconds = 5;
    const float OrbitRadius = 7;

    public SceneObject CanvasContainer = null!;
    public Image permitIcon = null!;
    public Text permitName = null!;
    public Camera previewCam = null!;
    public SmoothFollow smoothFollow = null!;
    public SmoothLookAt smoothLookAt = null!;
    public CamRotate camRotate = null!;
    public MouseOrbit mouseOrbit = null!;
    public DepthOfField DepthOfField = null!;
    public PreviewClass preview = null!;
    public Transform[] placementPos = [];
    public bool zooming;

    protected override void Start()
    {
        CanvasContainer.SetActive(false);
        smoothFollow = previewCam.Object.Get<SmoothFollow>();
        smoothLookAt = previewCam.Object.Get<SmoothLookAt>();
        camRotate = previewCam.Object.Get<CamRotate>();
        mouseOrbit = previewCam.Object.Get<MouseOrbit>();
        DepthOfField = previewCam.Object.Get<DepthOfField>();
        DepthOfField.Enabled = false;
        // Needs the four rigs fetched above, since it switches them off.
        resetCamera();
    }

    protected override void Update()
    {
        if (Keys.WentDown(Key.L)) StartRoutine(sampleSequence(preview));
    }

    public IEnumerator sampleSequence(PreviewClass preview)
    {
        // Started without being awaited, so the title card is up while the first zoom runs.
        StartRoutine(openingSequence(preview.perm));
        // Both targets are used below, so the model must carry at least two.
        var targets = PlaceModel(preview);
        yield return GimbalZoomShot(targets[0]);
        yield return Wait.Seconds(TitleSeconds);
        DepthOfField.Enabled = false;
        yield return GimbalZoomShot(targets[1]);
        // The orbit never ends; yielding it here would keep this sequence from finishing.
        StartRoutine(CameraOrbit(targets[1]));
    }

    /// <summary>The showcase without its title card.</summary>
    public IEnumerator featureSequence(PreviewClass preview)
    {
        var targets = PlaceModel(preview);
        yield return GimbalZoomShot(targets[0]);
        yield return GimbalZoomShot(targets[1]);
        StartRoutine(CameraOrbit(targets[1]));
    }

    public IEnumerator openingSequence(Permit p)
    {
        CanvasContainer.SetActive(true);
        DepthOfField.Enabled = true;
        permitIcon.Picture = p.icon;
        permitName.Value = LocalizationManager.Get(p.name);
        yield return null;
    }

    /// <summary>
    /// Awaited by the sequences, so the next step waits until the distance has come down to
    /// ZoomEnd. The follow rig stays enabled afterwards and holds the camera until the next reset.
    /// </summary>
    public IEnumerator GimbalZoomShot(SceneObject target)
    {
        zooming = true;
        resetCamera();
        smoothFollow.Enabled = true;
        smoothFollow.target = target.Transform;
        smoothFollow.height = 0;
        smoothFollow.heightDamping = smoothFollow.rotationDamping = 1;
        for (smoothFollow.distance = ZoomStart; smoothFollow.distance > ZoomEnd; smoothFollow.distance -= ZoomPerFrame)
            yield return null;
        zooming = false;
    }

    public IEnumerator GimbalPanShot(SceneObject target)
    {
        resetCamera();
        yield return null;
    }

    /// <summary>
    /// The camera becomes a child of the target, so turning the target carries the camera round it
    /// at OrbitRadius.
    /// </summary>
    public IEnumerator CameraOrbit(SceneObject target)
    {
        resetCamera();
        previewCam.Object.SetParent(target);
        previewCam.Transform.LocalEulerAngles = new Vector3(0, -90, -90);
        // Lies at right angles to the z axis the target turns about, so the path is a full circle
        // of radius 7.
        previewCam.Transform.LocalPosition = new Vector3(OrbitRadius, 0, 0);
        while (true)
        {
            target.Transform.Rotate(Vector3.UnitZ, 1);
            yield return null;
        }
    }

    /// <summary>
    /// Detaches the camera and stops all four rigs, leaving the next shot as the only thing that
    /// moves it.
    /// </summary>
    public void resetCamera()
    {
        previewCam.Object.SetParent(null);
        smoothFollow.Enabled = smoothLookAt.Enabled = camRotate.Enabled = mouseOrbit.Enabled = false;
    }

    /// <summary>
    /// Returns the targets of the new copy, not those of the showcase passed in, because only the
    /// copy stands at the placement. The previewObject must therefore carry a PreviewClass of its
    /// own.
    /// </summary>
    SceneObject[] PlaceModel(PreviewClass showcase)
    {
        var placement = placementPos[showcase.positionIndex];
        var model = showcase.previewObject.Instantiate();
        model.Transform.Position = placement.Position;
        model.Transform.Rotation = placement.LocalRotation;
        return model.Get<PreviewClass>().cameraTargets;
    }
}
