using System.Globalization;

namespace Orvanel.Runtime.Ui;

/// <summary>Reads the size and color tags of a text. Anything else in angle brackets is shown as it stands.</summary>
static class Markup
{
    /// <summary>Size tags are written against running text of this size, so that they stress a word in any label.</summary>
    const float PlainSize = 16;

    /// <summary>Puts the letters of a text in place of those in the list.</summary>
    public static void Parse(string source, float size, List<Letter> letters)
    {
        letters.Clear();
        letters.EnsureCapacity(source.Length);

        // Most texts have no tags, and need nothing to keep them in.
        Stack<float>? sizes = null;
        Stack<Color>? colors = null;
        for (var i = 0; i < source.Length; i++)
        {
            var end = source[i] == '<' ? source.IndexOf('>', i) : -1;
            if (end > 0 && Apply(source[(i + 1)..end], sizes ??= new(), colors ??= new())) i = end;
            else if (source[i] != '\r')
                letters.Add(new Letter(source[i], sizes?.TryPeek(out var share) == true ? size * share : size, Top(colors)));
        }
    }

    static Color? Top(Stack<Color>? colors) => colors is { Count: > 0 } ? colors.Peek() : null;

    static bool Apply(string tag, Stack<float> sizes, Stack<Color> colors)
    {
        switch (tag.Split('='))
        {
            case ["/size"]:
                return sizes.TryPop(out _);
            case ["/color"]:
                return colors.TryPop(out _);
            case ["size", var number] when float.TryParse(number, CultureInfo.InvariantCulture, out var size) && size > 0:
                sizes.Push(size / PlainSize);
                return true;
            case ["color", var name] when Named(name) is { } color:
                colors.Push(color);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The named colours are deep enough to be read on paper.</summary>
    static Color? Named(string name) => name switch
    {
        "orange" => Color.Hex(0xD97706),
        "yellow" => Color.Hex(0xF5B700),
        "red" => Color.Hex(0xC62F2F),
        "green" => Color.Hex(0x2E8B57),
        "white" => Color.Hex(0xFFFFFF),
        "black" => Color.Hex(0x000000),
        _ => Color.TryParse(name, out var color) ? color : null,
    };
}
