namespace Orvanel.Runtime.Ui;

/// <summary>Paints one object of the interface: its image, its text and, for a list, its scroll bar.</summary>
static class NodePainter
{
    const float PressDepth = 2;
    const float ScrollBarWidth = 6;

    /// <summary>Shadows and tall letters reach this far outside a rectangle.</summary>
    const float Overreach = 48;

    static readonly Color ScrollBar = new(0.42f, 0.46f, 0.5f, 0.6f);

    public static void Paint(UiDrawList list, in UiNode node, Control? hovered, Control? pressed)
    {
        if (node.Opacity <= 0 || node.Placement.Bounds.Grow(Overreach).Intersect(node.Clip).IsEmpty) return;

        list.Clip = Snap(node.Clip);
        var (box, scale) = Upright(node.Placement, out list.Turn);
        if (pressed != null && node.Control == pressed && pressed is not Slider)
            box = box.Move(new Vector2(0, -MathF.Round(PressDepth * scale)));

        if (UiSystem.FindOn<Image>(node.Object) is { } image)
        {
            var color = image.Color;
            if (node.Control is { Interactable: true } control && (control.Image == image || control.Object == node.Object))
                color = control == pressed ? Shades.Pressed(color) : control == hovered ? Shades.Hovered(color) : color;
            ImagePainter.Paint(list, image, new Brush(box, scale, color, node.Opacity, node.OnDarkPlate));
        }
        if (UiSystem.FindOn<Text>(node.Object) is { } text)
            TextPainter.Paint(list, text, node.Placement.Size, new Brush(box, scale, text.Color, node.Opacity, node.OnDarkPlate));
        if (UiSystem.FindOn<ScrollView>(node.Object) is { Overhang: > 0.5f } view)
            PaintScrollBar(list, view, box, scale, node.Opacity);
    }

    /// <summary>Splits a placement into a box on whole pixels and whatever turning or mirroring is left.</summary>
    static (Box Box, float Scale) Upright(Placement placement, out Matrix3x2 turn)
    {
        var matrix = placement.ToScreen;
        var scale = new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var isUpright = matrix is { M11: > 0, M22: > 0, M12: 0, M21: 0 };
        turn = isUpright ? Matrix3x2.Identity : Matrix3x2.CreateScale(Vector2.One / scale) * matrix;
        var box = Box.At(isUpright ? matrix.Translation : Vector2.Zero, placement.Size * scale);
        return (Snap(box), MathF.Min(scale.X, scale.Y));
    }

    /// <summary>Rounds the size by itself, so that a square stays square and a moving plate does not wobble.</summary>
    static Box Snap(Box box) => Box.At(Vector2.Round(box.Min), Vector2.Round(box.Size));

    static void PaintScrollBar(UiDrawList list, ScrollView view, Box box, float scale, float opacity)
    {
        var length = view.Horizontal ? box.Width : box.Height;
        var share = length / (length + view.Overhang * scale);
        var start = view.Offset * scale * share;
        var width = MathF.Max(2, MathF.Round(ScrollBarWidth * scale));
        var bar = view.Horizontal
            ? Box.At(box.Min + new Vector2(start, 0), new Vector2(length * share, width))
            : Box.At(box.Max - new Vector2(width, start + length * share), new Vector2(width, length * share));
        PlatePainter.Paint(list, Snap(bar), width / 2, 0, Shades.Pack(ScrollBar, opacity));
    }
}
