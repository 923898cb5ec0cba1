/*
 * Builds a program from embedded GLSL and sets its uniforms. The constructor joins the texts,
 * compiles both stages, links them, and then fixes the texture units and the uniform block's
 * binding, so these need no setting at each draw. A failure to compile or link throws with the
 * driver's log.
 */
namespace Orvanel.Desktop.Rendering;

/// <summary>A linked pair of shaders. One file holds both, told apart by VERTEX and FRAGMENT.</summary>
sealed unsafe class ShaderProgram
{
    const string Version = "#version 330 core\n";

    /// <summary>
    /// The position is the texture unit: a shader's shadowMap reads what is bound to unit 2.
    /// Reordering these means changing the units used when binding.
    /// </summary>
    static readonly string[] SamplerUnits = ["picture", "emissionMap", "shadowMap", "noise"];

    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var (vertex, fragment) = Sources(name, defines);
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name}: {gl.GetProgramInfoLog(handle)}");

        // Uniform calls act on the program in use, so this must precede the sampler loop.
        Use();
        for (var unit = 0; unit < SamplerUnits.Length; unit++) gl.Uniform1(Location(SamplerUnits[unit]), unit);
        var block = gl.GetUniformBlockIndex(handle, "Frame");
        // The largest uint is OpenGL's answer for a block that the program lacks.
        if (block != uint.MaxValue) gl.UniformBlockBinding(handle, block, 0);
    }

    /// <summary>The two shaders' texts exactly as the driver is given them.</summary>
    public static (string Vertex, string Fragment) Sources(string name, params string[] defines)
    {
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("frame.glsl") + Read($"{name}.glsl");
        // GLSL wants the version line ahead of everything but blanks and comments, so the defines
        // follow it. A variable declared with "between" is an output of the vertex stage and an
        // input of the fragment stage.
        return (Version + "#define VERTEX\n#define between out\n" + source,
            Version + "#define FRAGMENT\n#define between in\nout vec4 pixel;\n" + source);
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// The program must be in use already, or the value goes to another one.
    /// </summary>
    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// A name the program lacks is remembered as -1, which OpenGL silently ignores when a uniform
    /// is set.
    /// </summary>
    int Location(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion and lives on with the program.
        gl.DeleteShader(shader);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
