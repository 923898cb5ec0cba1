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

    public void Draw()
    {
        UiSystem.Draw(list);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        shader.Use();
        shader.Set("window", new Vector4(Screen.Size, 0, 0));
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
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
}
