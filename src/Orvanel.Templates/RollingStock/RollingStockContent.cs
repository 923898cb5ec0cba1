namespace Orvanel.Templates.RollingStock;

/// <summary>The templates that the camera panel asks for by path.</summary>
public static class RollingStockContent
{
    /// <summary>
    /// High enough to keep the camera's height exact. The close views trail their markers by a hand's breadth, where any
    /// lag on a gradient would tip them up at the sky.
    /// </summary>
    const float RigidHeight = 100;

    /// <summary>Any slacker, and a camera twelve metres from its marker swings wide of the line in a crossover.</summary>
    const float FirmHeading = 8;

    /// <summary>The rear view trails its marker by a metre, and must still stand clear of the last gangway.</summary>
    const float BehindLastCar = 1.2f;

    /// <summary>Wide, to take in four or five vehicles from straight above.</summary>
    const float BirdEyeLens = 80;

    public static void Register()
    {
        TemplateLibrary.Register("Assets/Main Camera", MainCamera);
        TemplateLibrary.Register("environmentAngles", EnvironmentMarkers);
        TemplateLibrary.Register("Reverse", RearMarker);
    }

    static SceneObject MainCamera()
    {
        var camera = new SceneObject("Main Camera");
        camera.Add(new Camera { IsMain = true });
        camera.Add<AudioListener>();
        camera.Add(new SmoothFollow { Enabled = false, heightDamping = RigidHeight, rotationDamping = FirmHeading });
        camera.Add(new SmoothLookAt { Enabled = false });
        camera.Add(new CamRotate { Enabled = false });
        camera.Add(new MouseOrbit { Enabled = false });
        camera.Add<CameraShake>();
        camera.Add(new DepthOfField { Enabled = false });
        return camera;
    }

    static SceneObject EnvironmentMarkers()
    {
        var markers = new SceneObject("environmentAngles");
        AngleClass.Place(markers, CameraPermitType.BirdEye, default, default).fieldOfView = BirdEyeLens;
        AngleClass.Place(markers, CameraPermitType.Signal, default, default).Object.Add<LinesideLens>();
        return markers;
    }

    static SceneObject RearMarker()
    {
        var mount = new SceneObject("Reverse");
        AngleClass.Place(mount, CameraPermitType.Reverse, new(0, 0, BehindLastCar), default);
        return mount;
    }
}
