using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using Orvanel.Desktop.Rendering;

namespace Orvanel.Tests.Desktop;

/// <summary>
/// Mesa's compiler lets through what others refuse, so every shader is also put to the reference compiler. A shader that
/// only a player's driver refuses would leave him with a black window.
/// </summary>
public sealed class ShaderTests : IDisposable
{
    const string Compiler = "glslangValidator";

    readonly string folder = Directory.CreateTempSubdirectory("orvanel-shaders-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_shader_that_the_renderer_can_build_compiles_and_links_under_the_reference_compiler()
    {
        var variants = ShaderVariants.All().ToList();
        Assert.Contains(variants, variant => variant.Label == "surface TEXTURED CUTOUT SHADOWED LAMPS");
        Assert.Contains(variants, variant => variant.Label == "surface BACKDROP SUNSHADE");
        Assert.Contains(variants, variant => variant.Label == "screen BLUR");

        var refusals = new ConcurrentBag<string>();
        Parallel.For(0, variants.Count, new ParallelOptions { MaxDegreeOfParallelism = 4 }, index =>
        {
            var (label, vertex, fragment) = variants[index];
            var (vertexFile, fragmentFile) = (Path.Combine(folder, $"{index}.vert"), Path.Combine(folder, $"{index}.frag"));
            File.WriteAllText(vertexFile, vertex);
            File.WriteAllText(fragmentFile, fragment);
            var said = Compile("-l", vertexFile, fragmentFile);
            if (said is not null) refusals.Add($"{label}: {said}");
        });

        Assert.True(refusals.IsEmpty, string.Join("\n", refusals.Take(3)));
    }

    [Fact]
    public void The_reference_compiler_refuses_what_a_forgiving_driver_might_take()
    {
        // An implicit conversion that GLSL 3.30 forbids; the test above would be worth nothing if this went through.
        var file = Path.Combine(folder, "wrong.frag");
        File.WriteAllText(file, "#version 330 core\nout vec4 pixel;\nvoid main() { int whole = 1.5; pixel = vec4(whole); }\n");
        Assert.NotNull(Compile(file));
    }

    /// <summary>What the compiler said of a refused shader, or null when it took it.</summary>
    static string? Compile(params string[] arguments)
    {
        Process compiler;
        try
        {
            compiler = Process.Start(new ProcessStartInfo(Compiler, arguments) { RedirectStandardOutput = true })!;
        }
        catch (Win32Exception)
        {
            throw new InvalidOperationException($"{Compiler} is missing; test.sh installs it (Debian's glslang-tools).");
        }

        using (compiler)
        {
            var said = compiler.StandardOutput.ReadToEnd();
            compiler.WaitForExit();
            return compiler.ExitCode == 0 ? null : said.Trim();
        }
    }
}
