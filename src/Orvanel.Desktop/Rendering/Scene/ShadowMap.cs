namespace Orvanel.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it, around the part of the view nearest the camera.</summary>
sealed class ShadowMap(GL gl)
{
    const int Size = 2048;
    const float Depth = 250;

    uint framebuffer;

    public uint Texture { get; private set; }

    /// <summary>Half the width of the ground that gets shadows.</summary>
    public static float Reach => 30 + 20 * Quality.Level;

    public static float TexelSize => 2 * Reach / Size;

    public static Matrix4x4 ToClip(in View view, Vector3 towardsLight)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Looking(-towardsLight)));
        var centre = Vector3.Transform(view.Forward * (Reach * 0.7f), toLight);

        // The map moves in whole texels of the world, or shadow edges would crawl as the camera does.
        var (origin, m) = (view.Origin, toLight);
        centre.X -= (float)((origin.X * m.M11 + origin.Y * m.M21 + origin.Z * m.M31 + centre.X) % TexelSize);
        centre.Y -= (float)((origin.X * m.M12 + origin.Y * m.M22 + origin.Z * m.M32 + centre.Y) % TexelSize);
        return toLight * Matrix4x4.CreateTranslation(-centre) * View.Orthographic(new Vector2(Reach), -Depth, Depth);
    }

    public void Begin()
    {
        if (framebuffer == 0) Allocate();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    void Allocate()
    {
        Texture = Textures.Create(gl, Size, Size, InternalFormat.DepthComponent24);
        Textures.Set(gl, TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Textures.Set(gl, TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
