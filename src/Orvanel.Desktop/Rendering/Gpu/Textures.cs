/*
 * Creates two-dimensional textures and sets their parameters. Both methods work on whatever
 * texture is bound to the active unit, so callers can go on adjusting a new texture straight after
 * Create.
 */
namespace Orvanel.Desktop.Rendering;

static unsafe class Textures
{
    /// <summary>An empty, smoothly filtered texture, left bound to the first unit.</summary>
    public static uint Create(GL gl, int width, int height, InternalFormat format, bool repeats = false, bool mipmaps = false)
    {
        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // OpenGL refuses a depth texture whose pixel layout is a colour one, even when no pixels
        // are passed.
        var layout = format == InternalFormat.DepthComponent24 ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        // OpenGL's default filter expects mipmaps, and a texture without them would then be
        // incomplete.
        Set(gl, TextureParameterName.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        Set(gl, TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(gl, TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(gl, TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return texture;
    }

    public static void Set(GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
