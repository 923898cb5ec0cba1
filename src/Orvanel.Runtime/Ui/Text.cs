namespace Orvanel.Runtime.Ui;

/// <summary>
/// Words in a rectangle. They shrink to fit it, understand size and color tags, and turn light when they would be dark on a
/// dark plate.
/// </summary>
public sealed class Text : Component
{
    public string Value { get; set => UiTree.Set(ref field, value); } = "";
    public Color Color = Color.Black;
    public IFont? Font { get; set => UiTree.Set(ref field, value); }
    public float Size { get; set => UiTree.Set(ref field, value); } = 24;
    public Align Align = Align.Start;
    public Align VerticalAlign = Align.Centre;
    public bool Wrap { get; set => UiTree.Set(ref field, value); }
    public bool Capitals { get; set => UiTree.Set(ref field, value); }

    /// <summary>Extra room between letters, as a share of the size.</summary>
    public float LetterSpacing { get; set => UiTree.Set(ref field, value); }

    /// <summary>The distance between lines, as a share of the size.</summary>
    public float LineHeight { get; set => UiTree.Set(ref field, value); } = 1.25f;

    /// <summary>
    /// How many values to keep typeset, for a text that keeps coming back to the same few, such as a figure that follows a
    /// lever; at 0 every new value is typeset afresh.
    /// </summary>
    public int ValuesKept;

    TextBlock? block;
    Dictionary<string, TextBlock>? kept;

    public float PreferredWidth => Block.NaturalWidth;

    internal TextBlock Block
    {
        get
        {
            var style = new TextStyle(Font, Size, Wrap, Capitals, LetterSpacing, LineHeight);
            var value = Value ?? "";
            if (block != null && block.Source == value && block.Style == style) return block;
            if (ValuesKept > 0)
            {
                // Kept blocks belong to no text, so none of them is ever set anew in place.
                kept ??= new Dictionary<string, TextBlock>(ValuesKept);
                if (kept.TryGetValue(value, out var known) && known.Style == style) return block = known;
                if (kept.Count >= ValuesKept) kept.Clear();
                return kept[value] = block = new TextBlock(value, style);
            }
            if (block?.Owner == this) block.Set(value, style);
            else block = new TextBlock(value, style, this);
            return block;
        }
    }

    public float PreferredHeight(float width) => Block.HeightAt(width);

    /// <summary>The share of its size at which the text is shown in its rectangle; 0 when it cannot be made to fit.</summary>
    public float FittedScale()
    {
        var room = UiGeometry.Resolve(Object).Size;
        var scale = Block.Fit(room);
        return Block.Fits(room, scale) ? scale : 0;
    }
}
