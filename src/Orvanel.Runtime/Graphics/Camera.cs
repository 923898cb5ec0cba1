namespace Orvanel.Runtime.Graphics;

/// <summary>A view of the scene along its object's z axis.</summary>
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

    /// <summary>Set by the renderer: whether its last picture through this camera lacked something still on its way.</summary>
    public bool LacksContent { get; set; }

    /// <summary>Shows none of the scene while it lacks content, rather than a picture that fills in piece by piece.</summary>
    public bool HoldsUntilWhole { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>
    /// Slides the picture down, as a shift lens does, by this share of half its height: more ground, with uprights upright.
    /// </summary>
    public float LensDrop { get; set; }

    public float Near { get; set; } = 0.15f;

    public float Far { get; set; } = 300;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public bool IsBlurred => TryGet<DepthOfField>() is { Enabled: true };

    /// <summary>Half the view's width and height, one unit ahead (or anywhere, when orthographic).</summary>
    public Vector2 HalfSize =>
        new Vector2(Screen.Aspect, 1) * (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * Maths.DegToRad / 2));

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = (screenPoint / Screen.Size * 2 - Vector2.One - Vector2.UnitY * LensDrop) * HalfSize;
        return Orthographic
            ? new Ray(Transform.Position + Transform.TransformDirection(new Vector3(offset, 0)), Transform.Forward)
            : new Ray(Transform.Position, Transform.TransformDirection(new Vector3(offset, 1).Normalized()));
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    static void ResetStatics() => running = new();
}
