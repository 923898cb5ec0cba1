namespace Orvanel.Desktop.Rendering;

/// <summary>Draws the interface's triangles over whatever is in the window.</summary>
sealed unsafe class UiRenderer
{
    readonly GL gl;
    readonly GpuStore store;
    readonly PictureCost cost;
    readonly ShaderProgram shader;
    readonly UiDrawList list = new();
    readonly uint array, buffer;

    /// <summary>An icon drawn smaller than its picture, as some are in a run but none in the menus.</summary>
    readonly Picture shrunk = new(4, 4, new byte[4 * 4 * 4]);

    bool isWarm;

    public UiRenderer(GL gl, GpuStore store, PictureCost cost)
    {
        (this.gl, this.store, this.cost) = (gl, store, cost);
        shader = new ShaderProgram(gl, "interface");
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        for (var attribute = 0u; attribute < 3; attribute++) gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, (uint)sizeof(UiVertex), (void*)0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)sizeof(UiVertex), (void*)8);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(UiVertex), (void*)16);
    }

    /// <summary>
    /// A software renderer compiles a shader for each kind of picture it is drawn with. Drawing a see-through corner with
    /// the kind that only a run uses has that done behind the loading screen, and not in the middle of the drive.
    /// </summary>
    public void WarmUp()
    {
        var texture = store.Want(shrunk);
        if (isWarm || texture == 0) return;
        Begin();
        gl.BufferData<UiVertex>(BufferTargetARB.ArrayBuffer, [new(default, default, 0), new(Vector2.UnitX, default, 0), new(Vector2.UnitY, default, 0)],
            BufferUsageARB.StreamDraw);
        store.Bind(0, texture);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        isWarm = true;
    }

    public void Draw()
    {
        UiSystem.Draw(list);
        Begin();
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);

        foreach (var batch in list.Batches)
        {
            // Sending a picture to the card can draw, and must not be clipped.
            gl.Disable(EnableCap.ScissorTest);
            var texture = store.Want(batch.Picture);
            if (texture == 0 || batch.Clip.IsEmpty) continue;

            var size = batch.Clip.Max - batch.Clip.Min;
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor((int)batch.Clip.Min.X, (int)batch.Clip.Min.Y, (uint)size.X, (uint)size.Y);
            store.Bind(0, texture);
            gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
            cost.Count(batch.Count / 3);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    void Begin()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.ScissorTest);
        shader.Use();
        shader.Set("window", new Vector4(Screen.Size, 0, 0));
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }
}
