namespace Orvanel.Desktop.Rendering;

/// <summary>A mesh in the graphics card's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The first of the three attributes that hold an instance's placing.</summary>
    public const uint PlacingAttribute = 5;

    static int made;

    readonly GL gl;
    readonly uint vertexBuffer, indexBuffer;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(Array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        Describe(0, 3, VertexAttribPointerType.Float, 0);
        Describe(1, 3, VertexAttribPointerType.Float, 12);
        Describe(2, 2, VertexAttribPointerType.Float, 24);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, 32);
        Describe(4, 4, VertexAttribPointerType.UnsignedByte, 36);
        for (var column = PlacingAttribute; column < PlacingAttribute + 3; column++)
        {
            gl.EnableVertexAttribArray(column);
            gl.VertexAttribDivisor(column, 1);
        }
    }

    public int Id { get; } = ++made;

    public uint Array { get; }

    public int IndexCount { get; private set; }

    public Bounds Bounds { get; init; }

    /// <summary>No vertex has glow, gloss or shelter, as is so for most of the land: a much shorter shader will do.</summary>
    public bool IsPlain { get; init; }

    /// <summary>The picture in which the mesh was last near enough to be kept.</summary>
    public long LastWanted { get; set; }

    /// <summary>The distance of its nearest instance in the list being sorted.</summary>
    public float Nearest { get; set; }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        gl.BindVertexArray(Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        IndexCount = indices.Length;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void Describe(uint attribute, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }
}
