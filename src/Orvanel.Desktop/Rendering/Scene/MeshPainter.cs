/*
 * Turns a sorted span of items into instanced draws. Draw uploads the placings of the whole span
 * at once, then walks it in runs that share mesh, material, stage and mirroring, and calls Apply
 * only where the shader or its state changes. Apply reduces material and mesh to traits, lets
 * ShaderFor combine them with what the pass asks for, and takes the shader from a cache that
 * compiles on first use. The caller sets the target, depth range and blend function beforehand.
 */
using System.Runtime.InteropServices;

namespace Orvanel.Desktop.Rendering;

/// <summary>Draws sorted items, one draw for each run of the same mesh and material.</summary>
sealed unsafe class MeshPainter(GL gl, GpuStore store, PictureCost cost)
{
    /// <summary>An instance's placing is three columns of four floats.</summary>
    const uint PlacingBytes = 48;

    readonly Dictionary<Features, ShaderProgram> shaders = [];
    /// <summary>
    /// Scratch space, emptied and refilled by each upload, so that its memory is reused from one
    /// draw to the next.
    /// </summary>
    readonly List<Vector4> placings = [];
    readonly uint placingBuffer = gl.GenBuffer();

    /// <summary>Each combination is a shader of its own: a software renderer pays for every branch, taken or not.</summary>
    [Flags]
    public enum Features
    {
        None = 0,
        Textured = 1,
        Emissive = 2,
        Cutout = 4,
        Water = 8,
        Wires = 16,
        Backdrop = 32,
        Shadowed = 64,
        Lamps = 128,
        Caster = 256,
        SunShade = 512,
        Unlit = 1024,
        Indoors = 2048,
        Plain = 4096,
    }

    /// <summary>
    /// Only neighbours are joined into a run, so unsorted items still draw correctly but cost more
    /// draws. The features in common are those of the pass: shadows, lamps or Caster.
    /// </summary>
    public void Draw(ReadOnlySpan<DrawItem> items, Features common)
    {
        if (items.IsEmpty) return;
        UploadPlacings(items);
        for (int first = 0, end; first < items.Length; first = end)
        {
            ref readonly var item = ref items[first];
            // Stops at the first item that differs: for meshes A, A, B the runs are 0 to 2 and 2
            // to 3.
            for (end = first + 1; end < items.Length && item.SharesDrawWith(items[end]);) end++;
            // The first run applies its state whatever came before, since other drawing may have
            // changed it between two calls.
            if (first == 0 || !item.SharesShaderWith(items[first - 1])) Apply(item, common);

            // A mirrored placing reverses the winding of its triangles, and culling would then
            // remove the wrong side.
            gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.BindVertexArray(item.Mesh.Array);
            // The pointers below are recorded in the bound vertex array together with this buffer,
            // so both must be bound first.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, placingBuffer);
            for (var column = 0u; column < 3; column++)
            {
                // Starting the pointers at the run's first placing makes instance 0 the item at
                // first: with first 2 and column 1 the offset is (6 + 1) * 16 = 112 bytes.
                var offset = (first * 3 + column) * sizeof(Vector4);
                gl.VertexAttribPointer(
                    GpuMesh.PlacingAttribute + column, 4, VertexAttribPointerType.Float, false, PlacingBytes, (void*)offset);
            }

            gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)item.Mesh.IndexCount, DrawElementsType.UnsignedInt, null, (uint)(end - first));
            cost.Count(item.Mesh.IndexCount / 3 * (end - first));
        }

        // Left on by a last decal, the offset would also shift what is drawn next by other code.
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Every shader that some material can be drawn with, in any pass.</summary>
    public static IEnumerable<Features> Variants()
    {
        // These are the combinations the scene renderer passes as common; a new kind of pass has
        // to be added here to be listed.
        Features[] passes = [0, Features.Shadowed, Features.Lamps, Features.Shadowed | Features.Lamps, Features.Caster];
        const Features OwnTraits = Features.Textured | Features.Emissive | Features.Cutout | Features.Water | Features.Wires
            | Features.Backdrop | Features.SunShade | Features.Unlit | Features.Indoors | Features.Plain;
        // Counts through all numbers up to the full mask and drops those with a pass bit set,
        // which leaves 1024 sets of traits. Many of them end in the same shader, hence the
        // Distinct.
        return Enumerable.Range(0, (int)OwnTraits + 1)
            .Where(own => (own & ~(int)OwnTraits) == 0)
            .SelectMany(own => passes.Select(common => ShaderFor((Features)own, common)))
            .Distinct();
    }

    /// <summary>
    /// The enum's names become the shader's symbols: Textured | Shadowed gives TEXTURED and
    /// SHADOWED, and no features at all give NONE. Renaming a member therefore changes what the
    /// shader source sees.
    /// </summary>
    public static string[] Defines(Features features) => features.ToString().ToUpperInvariant().Split(", ");

    /// <summary>What of a material and its mesh decides its shader.</summary>
    static Features TraitsOf(Material material, GpuMesh mesh) =>
        (material.Texture is null ? 0 : Features.Textured) | (material.EmissionMap is null ? 0 : Features.Emissive)
        | (material.Blend == Blend.Cutout ? Features.Cutout : 0) | (material.Water ? Features.Water : 0)
        | (material.Wires ? Features.Wires : 0) | (material.Unlit ? Features.Unlit : 0)
        | (material.Indoors ? Features.Indoors : 0) | (material.Backdrop ? Features.Backdrop : 0)
        | (material.SunShade ? Features.SunShade : 0)

        // Every shader costs a megabyte and a tenth of a second to compile, so only the land gets a plain one.
        | (mesh.IsPlain && material is { Weathered: true, Gloss: 0 } ? Features.Plain : 0);

    /// <summary>The shader for a material of these traits in a pass that asks for the common features.</summary>
    static Features ShaderFor(Features own, Features common)
    {
        var isBackdrop = own.HasFlag(Features.Backdrop);
        var features = isBackdrop ? Features.Backdrop : own & ~Features.SunShade;
        // A caster needs only its shape, so its texture matters only where the cutout makes holes
        // in it.
        if (common == Features.Caster) return own.HasFlag(Features.Cutout) ? common | (features & Features.Textured) : common;
        if (!isBackdrop && !own.HasFlag(Features.Unlit)) return features | common;
        // Unlit things and backdrops ignore the shadows and lamps of the pass. SunShade survives
        // only without shadows: Unlit | SunShade keeps it in a Lamps pass and loses it in a
        // Shadowed one.
        return own.HasFlag(Features.SunShade) && !common.HasFlag(Features.Shadowed) ? features | Features.SunShade : features;
    }

    void UploadPlacings(ReadOnlySpan<DrawItem> items)
    {
        placings.Clear();
        foreach (ref readonly var item in items)
        {
            // Translation lies in the fourth row, so after transposing it is the W of the first
            // three rows. The fourth is 0, 0, 0, 1 for any placing and is not sent.
            var columns = Matrix4x4.Transpose(item.Placing);
            placings.AddRange((ReadOnlySpan<Vector4>)[columns[0], columns[1], columns[2]]);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, placingBuffer);
        gl.BufferData<Vector4>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(placings), BufferUsageARB.StreamDraw);
    }

    void Apply(in DrawItem item, Features common)
    {
        var material = item.Material;
        var features = ShaderFor(TraitsOf(material, item.Mesh), common);

        var emissionMap = material.EmissionMap is null ? 0 : store.Want(material.EmissionMap);
        if (material.Texture is not null) store.Bind(0, store.Want(material.Texture));
        if (emissionMap != 0) store.Bind(1, emissionMap);

        var isPrint = item.Stage == Stage.Solid && material.Texture is { Repeats: false };
        var shader = Shader(features);
        shader.Use();
        shader.Set("tint", new Vector4(material.Color.Rgb, material.Color.A));
        shader.Set("emission", new Vector4(material.Emission.Rgb, material.Gloss));
        shader.Set("manner", new Vector4(Flag(material.Weathered), Flag(isPrint), 0, 0));
        // An infinite FadeDistance becomes 0 here. The first flag relies on the order of Blend's
        // members.
        shader.Set("blending", new Vector4(
            Flag(material.Blend >= Blend.Transparent), Flag(material.Blend == Blend.Additive), 1 / material.FadeDistance, 0));

        // Relies on the order of Stage: Solid and Backdrop replace what is behind them, and
        // everything from Fading on is blended.
        Switch(EnableCap.Blend, item.Stage >= Stage.Fading);
        Switch(EnableCap.CullFace, !material.TwoSided && !material.Backdrop);
        Switch(EnableCap.PolygonOffsetFill, material.Decal);
        // The hills hide the sky behind them, which is drawn after them and is dearer than they are.
        gl.DepthMask(item.Stage is Stage.Solid or Stage.Backdrop or Stage.Fading or Stage.Detail);
    }

    /// <summary>
    /// Compiles on the first request, which can stall a picture, and keeps the shader for the
    /// painter's lifetime.
    /// </summary>
    ShaderProgram Shader(Features features) => shaders.TryGetValue(features, out var known)
        ? known
        : shaders[features] = new ShaderProgram(gl, "surface", Defines(features));

    void Switch(EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }

    static float Flag(bool on) => on ? 1 : 0;
}
