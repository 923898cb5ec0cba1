/*
 * Owns a framebuffer with its colour surface and, if asked for, a depth buffer. Begin makes it the
 * current target and rebuilds it when the size or sample count differs from the last. Without
 * samples the colour goes to a texture that shaders can read; with samples it goes to a
 * renderbuffer, which CopyOut resolves into another target.
 */
namespace Orvanel.Desktop.Rendering;

/// <summary>An off-screen surface that follows the size asked of it.</summary>
sealed class RenderTarget(GL gl, bool hasDepth) : IDisposable
{
    uint colourSamples, depth;
    int samples;

    public uint Framebuffer { get; private set; }

    /// <summary>What was drawn; a multisampled target has none and must be copied to one that has.</summary>
    public uint Texture { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public void Begin(int width, int height, int sampleCount = 0)
    {
        // A rebuild loses what was drawn and changes Framebuffer and Texture, so read them after
        // this call and don't keep them.
        if ((width, height, sampleCount) != (Width, Height, samples)) Allocate(width, height, sampleCount);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Copies into the target that was begun last, which must be of the same size.</summary>
    public void CopyOut()
    {
        // Begin binds a target for both reading and drawing. Replacing only the reading side
        // leaves the other target to be drawn into, so that one must begin before this is called.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(colourSamples);
        gl.DeleteRenderbuffer(depth);
        // Allocate calls this too and fills only some of the names again. Zero marks the rest as
        // absent, and OpenGL ignores a zero when deleting.
        Framebuffer = Texture = colourSamples = depth = 0;
    }

    void Allocate(int width, int height, int sampleCount)
    {
        Dispose();
        (Width, Height, samples) = (width, height, sampleCount);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = gl.GenFramebuffer());
        if (hasDepth) depth = AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 0)
        {
            colourSamples = AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            return;
        }

        Texture = Textures.Create(gl, width, height, InternalFormat.Rgba8);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    uint AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Depth and colour share one sample count, as a complete framebuffer requires; a count of
        // 0 gives ordinary storage.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
