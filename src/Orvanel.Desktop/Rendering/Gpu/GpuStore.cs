using System.Buffers;

namespace Orvanel.Desktop.Rendering;

/// <summary>
/// Keeps on the graphics card the meshes and pictures that are in use. It has workers make what is missing, spreads uploads
/// over pictures, and lets go of what has not been wanted for a while.
/// </summary>
sealed unsafe class GpuStore(GL gl, bool isSoftware)
{
    const int BytesPerPicture = 3 << 20;
    const int PicturesKept = 240;

    /// <summary>An icon is quicker to paint than to miss.</summary>
    const int SmallPicture = 256 * 256;

    const int LargePicture = 512 * 1024;
    const int StripBytes = 1 << 19;

    readonly Dictionary<Mesh, GpuMesh> meshes = [];
    readonly Dictionary<Picture, (uint Texture, long LastWanted)> textures = [];
    readonly bool sharpAtAnAngle = gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
    long now;
    long allowance;
    bool waits;

    public void BeginPicture(bool waitForContent, bool mayStall)
    {
        (waits, allowance) = (waitForContent, waitForContent || mayStall ? long.MaxValue : BytesPerPicture);
        if (++now % 30 == 0) Evict();
    }

    /// <summary>The mesh, or null while it is on its way.</summary>
    public GpuMesh? Want(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var stored))
        {
            if (!(waits || mesh.Prepare()) || allowance <= 0) return null;
            var data = mesh.Data;
            meshes[mesh] = stored = new GpuMesh(gl) { Bounds = data.Measure(), IsPlain = Array.TrueForAll(data.Vertices, IsPlain) };
            stored.Fill(data.Vertices, data.Indices);
            allowance -= data.Vertices.Length * sizeof(Vertex);

            // Scenery is passed once; a second copy of it in main memory would only pile up.
            if (mesh.RoughBounds is not null) mesh.Discard();
        }

        stored.LastWanted = now;
        return stored;
    }

    /// <summary>The mesh if it is on the card already; nothing is made or sent for it.</summary>
    public GpuMesh? Held(Mesh mesh) => meshes.GetValueOrDefault(mesh);

    /// <summary>Whether the material's pictures are there to draw with.</summary>
    public bool Want(Material material) =>
        (material.Texture is null || Want(material.Texture) != 0)
        & (material.EmissionMap is null || Want(material.EmissionMap) != 0);

    /// <summary>The picture's texture, or 0 while it is on its way.</summary>
    public uint Want(Picture picture)
    {
        if (!textures.TryGetValue(picture, out var stored))
        {
            var atOnce = waits || picture.Width * picture.Height <= SmallPicture || (picture.IsReady && !picture.Mipmaps);
            if (!atOnce && (!picture.Prepare() || allowance <= 0)) return 0;
            stored.Texture = Create(picture);
            picture.Touch();
        }

        if (picture.TakeChangedRows() is { Rows: > 0 } changed) Upload(picture, stored.Texture, changed.Top, changed.Rows);
        textures[picture] = (stored.Texture, now);
        return stored.Texture;
    }

    public void Bind(int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    static bool IsPlain(Vertex vertex) => (vertex.Glow | vertex.NightGlow | vertex.Gloss | vertex.Shelter) == 0;

    uint Create(Picture picture)
    {
        var texture = Textures.Create(gl, picture.Width, picture.Height, InternalFormat.Rgba8, picture.Repeats, picture.Mipmaps);
        if (!picture.Mipmaps) return texture;

        // Blending between two sizes of a picture doubles the cost of the ground in software.
        if (isSoftware) Textures.Set(gl, TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        else if (sharpAtAnAngle) gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, 8f);
        return texture;
    }

    void Upload(Picture picture, uint texture, int top, int rows)
    {
        Bind(0, texture);
        var rowsPerStrip = Math.Max(1, StripBytes / (picture.Width * 4));
        for (var row = top; row < top + rows; row += rowsPerStrip)
            UploadStrip(picture, row, Math.Min(rowsPerStrip, top + rows - row));
        if (!picture.Mipmaps) return;
        gl.GenerateMipmap(TextureTarget.Texture2D);

        // A livery is many megabytes, and can be painted again should it ever be needed.
        if (picture.Width * picture.Height > LargePicture) picture.Discard();
    }

    /// <summary>Colours are multiplied by alpha on the way, so that filtering leaves no dark fringe round a shape.</summary>
    void UploadStrip(Picture picture, int top, int rows)
    {
        var source = picture.Pixels.AsSpan(top * picture.Width * 4, rows * picture.Width * 4);
        var scratch = ArrayPool<byte>.Shared.Rent(source.Length);
        source.CopyTo(scratch);
        for (var i = 0; i < source.Length; i += 4)
        {
            var alpha = source[i + 3];
            if (alpha == 255) continue;
            for (var part = i; part < i + 3; part++) scratch[part] = (byte)((source[part] * alpha + 127) / 255);
        }

        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, top, (uint)picture.Width, (uint)rows,
            PixelFormat.Rgba, PixelType.UnsignedByte, scratch);
        ArrayPool<byte>.Shared.Return(scratch);
        allowance -= source.Length;
    }

    void Evict()
    {
        foreach (var (mesh, stored) in meshes)
        {
            if (now - stored.LastWanted < PicturesKept) continue;
            stored.Dispose();
            meshes.Remove(mesh);
        }

        foreach (var (picture, stored) in textures)
        {
            if (now - stored.LastWanted < PicturesKept) continue;
            gl.DeleteTexture(stored.Texture);
            textures.Remove(picture);
        }
    }
}
