namespace Orvanel.Core.Presentation;

/// <summary>Gives a view marker hold of the run's camera and its rigs.</summary>
public class CameraClass : Component
{
    public Camera mainCamera = null!;
    public SmoothFollow smoothFollow = null!;
    public SmoothLookAt smoothLookAt = null!;
    public CamRotate camRotate = null!;
    public MouseOrbit mouseOrbit = null!;

    public void Initialize()
    {
        mainCamera = Game.inputController.cameraController.mainCamera;
        smoothFollow = mainCamera.Object.Get<SmoothFollow>();
        smoothLookAt = mainCamera.Object.Get<SmoothLookAt>();
        camRotate = mainCamera.Object.Get<CamRotate>();
        mouseOrbit = mainCamera.Object.Get<MouseOrbit>();
    }

    /// <summary>Lets go of the camera, so that only the rig of the next view moves it.</summary>
    public void onOpen()
    {
        Initialize();
        smoothFollow.Enabled = false;
        smoothLookAt.Enabled = false;
        camRotate.Enabled = false;
        mouseOrbit.Enabled = false;
    }
}
