namespace Orvanel.Runtime.Graphics;

/// <summary>A view of the scene along its object's z axis. Cameras draw in the order of their depth.</summary>
public sealed class Camera : Component
{
    static ActiveSet<Camera> running = null!;

    public static ReadOnlySpan<Camera> All => running.Items;

    /// <summary>The running camera that is marked as the player's.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.IsMain) return camera;
            }

            return null;
        }
    }

    public bool IsMain { get; set; }

    /// <summary>Off for a camera that only measures.</summary>
    public bool DrawsScene { get; set; } = true;

    public int Depth { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.15f;

    public float Far { get; set; } = 300;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Draws into this picture instead of the window.</summary>
    public Picture? Target { get; set; }

    public bool IsBlurred => TryGet<DepthOfField>() is { Enabled: true };

    public float Aspect => Target is { } target ? (float)target.Width / target.Height : Screen.Aspect;

    /// <summary>Half the view's width and height, one unit ahead (or anywhere, when orthographic).</summary>
    public Vector2 HalfSize =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * Maths.DegToRad / 2));

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = (screenPoint / Screen.Size * 2 - Vector2.One) * HalfSize;
        return Orthographic
            ? new Ray(Transform.Position + Transform.TransformDirection(new Vector3(offset, 0)), Transform.Forward)
            : new Ray(Transform.Position, Transform.TransformDirection(new Vector3(offset, 1).Normalized()));
    }

    /// <summary>Window pixels in x and y; z is the distance ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var offset = new Vector2(local.X, local.Y) / (Orthographic ? HalfSize : HalfSize * local.Z);
        return new Vector3((offset + Vector2.One) / 2 * Screen.Size, local.Z);
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    static void ResetStatics() => running = new();
}
