namespace Orvanel.Desktop.Rendering;

/// <summary>Every pair of shaders that the renderer can build, so that each can be checked without a window.</summary>
public static class ShaderVariants
{
    /// <summary>The renderer's own passes: the copy to the window, its smoothing and blur, the skies and the interface.</summary>
    static readonly (string Name, string[] Defines)[] Passes =
        [("screen", []), ("screen", ["SMOOTH"]), ("screen", ["BLUR"]), ("sky", []), ("sky", ["NIGHT"]), ("interface", [])];

    public static IEnumerable<(string Label, string Vertex, string Fragment)> All() => Passes
        .Concat(MeshPainter.Variants().Select(features => ("surface", MeshPainter.Defines(features))))
        .Select(variant =>
        {
            var (vertex, fragment) = ShaderProgram.Sources(variant.Item1, variant.Item2);
            return ($"{variant.Item1} {string.Join(' ', variant.Item2)}".Trim(), vertex, fragment);
        });
}
