namespace Orvanel.Runtime.Ui;

/// <summary>A laid-out rectangle: its size in canvas units, and the way from its bottom left to window pixels.</summary>
readonly record struct Placement(Vector2 Size, Matrix3x2 ToScreen)
{
    public static Placement Window => new(Canvas.Size, Matrix3x2.CreateScale(Canvas.Scale));

    public Box Bounds => new Box(Vector2.Zero, Size).Transformed(ToScreen);

    public bool IsCollapsed => MathF.Abs(ToScreen.GetDeterminant()) < 1e-6f;

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(-1);
}
