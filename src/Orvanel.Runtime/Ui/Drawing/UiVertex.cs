namespace Orvanel.Runtime.Ui;

/// <summary>
/// A corner of an interface triangle: window pixels from the bottom left, a picture point whose v is 0 at the top row, and a
/// colour with red in the low byte and straight alpha.
/// </summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Rgba);
