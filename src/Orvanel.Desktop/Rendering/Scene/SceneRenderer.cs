using System.Diagnostics;
using System.Runtime.InteropServices;
using Features = Orvanel.Desktop.Rendering.MeshPainter.Features;

namespace Orvanel.Desktop.Rendering;

/// <summary>Draws the scene as one camera sees it.</summary>
sealed unsafe class SceneRenderer
{
    /// <summary>The share of the view distance beyond which things dissolve; surface.glsl has the same number.</summary>
    const float FadeStart = 0.8f;

    /// <summary>Scenery is ordered this far before it comes into view.</summary>
    const float OrderAhead = 130;

    /// <summary>Rain and smoke are drawn together as if from here: after distant glass, before the windscreen.</summary>
    const float ParticleDistance = 4;

    const int WarmUpMilliseconds = 200;

    /// <summary>Where the hills lie in the depth buffer: the sky, at the very end, stays behind them.</summary>
    const double HillDepth = 0.9999995;

    static readonly Sky PlainDay = new();

    readonly GL gl;
    readonly GpuStore store;
    readonly Action coverTarget;
    readonly MeshPainter painter;
    readonly ParticleQuads particles;
    readonly ShadowMap shadowMap;
    readonly ShaderProgram daySky, nightSky;
    readonly Picture noise = Patterns.Noise();
    readonly GpuMesh[] specks;
    readonly uint uniformBuffer;
    readonly List<DrawItem> items = [], casters = [];
    readonly List<(float, Light)> lamps = [];
    readonly List<MeshRenderer> known = [];
    readonly Dictionary<Material, List<Mesh>> wearers = [];
    Queue<Material> cold = [];
    Features shadowing;
    bool wasNight, areSkiesWarm;

    public SceneRenderer(GL gl, GpuStore store, PictureCost cost, Action coverTarget)
    {
        (this.gl, this.store, this.coverTarget) = (gl, store, coverTarget);
        noise.Prepare();
        painter = new MeshPainter(gl, store, cost);
        particles = new ParticleQuads(gl);
        shadowMap = new ShadowMap(gl);
        (daySky, nightSky) = (new ShaderProgram(gl, "sky"), new ShaderProgram(gl, "sky", "NIGHT"));
        specks = [new GpuMesh(gl), new GpuMesh(gl) { IsPlain = true }];
        foreach (var speck in specks) speck.Fill(new Vertex[3], [0, 1, 2]);
        uniformBuffer = gl.GenBuffer();
    }

    public void Draw(Camera camera, RenderTarget target, int width, int height, int samples)
    {
        var view = new View(camera);
        var sky = Sky.Current ?? PlainDay;
        var light = sky.Light;
        var frame = new FrameUniforms(view, sky, height);
        shadowing = Quality.Shadows && Quality.HasShadows(Quality.Level) ? Features.Shadowed : 0;
        var common = shadowing | (frame.ChooseLamps(view, lamps) ? Features.Lamps : 0);
        frame.ToShadow = ShadowMap.ToClip(view, light.Direction);
        frame.Ambient.W = samples == 0 ? 1 : 0;
        frame.Direct.W = ShadowMap.TexelSize;
        gl.BindBuffer(BufferTargetARB.UniformBuffer, uniformBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(FrameUniforms), &frame, BufferUsageARB.StreamDraw);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);

        camera.LacksContent = !Collect(view, frame.ToShadow);
        if (particles.Build(view, light) is { } quads)
            items.Add(new DrawItem(Stage.Transparent, quads, particles.Material, Matrix4x4.Identity, ParticleDistance));
        Sort(items);
        store.Bind(3, store.Want(noise));

        SetDrawing();
        if (shadowing != 0) DrawShadows();

        target.Begin(width, height, samples);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        var sorted = CollectionsMarshal.AsSpan(items);
        var solids = 0;
        while (solids < sorted.Length && sorted[solids].Stage == Stage.Solid) solids++;
        var hills = solids;
        while (hills < sorted.Length && sorted[hills].Stage == Stage.Backdrop) hills++;

        // A software renderer's drawing threads wait until they are handed work. Handing them the nearer half of the
        // solid things, and then the rest, lets them draw while the remainder of the picture is still being set up.
        var half = solids / 2;
        painter.Draw(sorted[..half], common);
        gl.Flush();
        painter.Draw(sorted[half..solids], common);
        gl.Flush();

        // Every hill at one depth, just short of the sky's, so that the later of two overlapping ones wins as if none
        // were kept, whatever the rounding of their corners.
        gl.DepthRange(HillDepth, HillDepth);
        painter.Draw(sorted[solids..hills], common);
        gl.DepthRange(0, 1);
        DrawSky(wasNight = light.Night > 0);
        painter.Draw(sorted[hills..], common);
    }

    /// <summary>
    /// Notes every mesh of the scene, shown or not, so that a cab or an interior is ready when the view changes to it.
    /// </summary>
    public void FindHiddenContent()
    {
        known.Clear();
        foreach (var root in SceneDirector.Roots) known.AddRange(root.AllInChildren<MeshRenderer>(includeInactive: true));
        if (cold.Count > 0) return;
        cold = new(known.Select(renderer => renderer.Material).Append(particles.Material).Distinct());

        // A vehicle's meshes stay on the card, where scenery comes and goes as the camera does.
        wearers.Clear();
        foreach (var renderer in known.OrderBy(renderer => renderer.Mesh.RoughBounds is not null))
        {
            if (!wearers.TryGetValue(renderer.Material, out var meshes)) wearers[renderer.Material] = meshes = [];
            meshes.Add(renderer.Mesh);
        }
    }

    public void KeepHiddenContent()
    {
        known.RemoveAll(renderer => !renderer.Exists());
        foreach (var renderer in known)
        {
            if (renderer.Mesh.RoughBounds is not null) continue;
            store.Want(renderer.Mesh);
            store.Want(renderer.Material);
        }
    }

    /// <summary>
    /// A driver compiles a shader when it is first drawn with, which would stall a picture in the middle of a run. A
    /// software renderer compiles one for each way of drawing with it, so each is drawn in the target and state of a
    /// picture of the scene.
    /// </summary>
    public void WarmUpShaders(RenderTarget target, int width, int height, int samples)
    {
        // Only for so long in each picture, so that the window keeps answering while a cold driver takes seconds over it.
        var watch = Stopwatch.StartNew();
        SetDrawing();
        target.Begin(width, height, samples);
        if (!areSkiesWarm)
        {
            DrawSky(!wasNight);
            DrawSky(wasNight);
            areSkiesWarm = true;
        }

        while (watch.ElapsedMilliseconds < WarmUpMilliseconds && cold.TryDequeue(out var material))
        {
            if (!store.Want(material)) continue;

            // A speck leaves some of the driver's work for the first real draw, so a mesh that wears the material is
            // drawn instead where there is one on the card, and a speck only for the other kind of mesh, plain or not.
            // No mesh is made or sent for this: that would only cost memory.
            var worn = wearers.GetValueOrDefault(material)?.Select(store.Held).FirstOrDefault(held => held is { IndexCount: > 0 });
            foreach (var shape in worn is null ? specks : [worn, .. specks.Where(speck => speck.IsPlain != worn.IsPlain)])
            {
                // Indoors too: a coach's furnishings fade with it when it runs off into the distance.
                var near = new DrawItem(StageOf(material, fades: false), shape, material, Matrix4x4.Identity, 0);
                var far = near with { Stage = StageOf(material, fades: true) };
                painter.Draw([near, far], shadowing);
                painter.Draw([near, far], shadowing | Features.Lamps);
            }
        }

        // Holding on to them would keep a finished run's vehicles in memory.
        if (cold.Count == 0) wearers.Clear();
    }

    void SetDrawing()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PolygonOffset(-1.5f, -4);
    }

    /// <summary>Gathers what the view may show, and answers whether all of it is on the card.</summary>
    bool Collect(in View view, in Matrix4x4 toShadow)
    {
        items.Clear();
        casters.Clear();
        var whole = true;
        foreach (var renderer in MeshRenderer.All)
        {
            var (mesh, material) = (renderer.Mesh, renderer.Material);
            var placing = renderer.Transform.MatrixFrom(view.Origin);
            if (material.Backdrop)
            {
                placing.Translation = default;
                if (store.Want(mesh) is { } hills) items.Add(new DrawItem(Stage.Backdrop, hills, material, placing, 0));
                else whole = false;
                continue;
            }

            var reach = MathF.Min(renderer.MaxDistance, view.Far);
            if (mesh.RoughBounds is { } rough && rough.Transformed(placing).DistanceTo(default) > reach + OrderAhead) continue;
            var painted = store.Want(material);
            if (store.Want(mesh) is not { } stored || !painted)
            {
                whole &= !MayShow(mesh, placing, view, reach);
                continue;
            }

            if (stored.IndexCount == 0) continue;

            // The two of a coarse and fine pair change over together when they are measured by the same rough bounds.
            var bounds = stored.Bounds.Transformed(placing);
            var distance = bounds.DistanceTo(default);
            var measured = mesh.RoughBounds?.Transformed(placing).DistanceTo(default) ?? distance;
            if (distance >= view.Far || measured >= renderer.MaxDistance || measured < renderer.MinDistance) continue;

            if (shadowing != 0 && renderer.CastsShadows && StageOf(material, false) == Stage.Solid
                && View.MaySee(toShadow, bounds))
            {
                casters.Add(new DrawItem(Stage.Solid, stored, material, placing, distance));
            }

            if (!View.MaySee(view.ToClip, bounds)) continue;
            var fades = Vector3.Max(Vector3.Abs(bounds.Min), Vector3.Abs(bounds.Max)).Length() > view.Far * FadeStart;
            items.Add(new DrawItem(StageOf(material, fades), stored, material, placing, distance));
        }

        return whole;
    }

    /// <summary>Whether a mesh still on its way would be in the picture: scenery that is only ordered ahead is not.</summary>
    static bool MayShow(Mesh mesh, in Matrix4x4 placing, in View view, float reach)
    {
        if (mesh.RoughBounds is not { } rough) return true;
        var bounds = rough.Transformed(placing);
        return bounds.DistanceTo(default) < reach && View.MaySee(view.ToClip, bounds);
    }

    void DrawShadows()
    {
        store.Bind(2, 0);
        shadowMap.Begin();
        Sort(casters);
        painter.Draw(CollectionsMarshal.AsSpan(casters), Features.Caster);
        store.Bind(2, shadowMap.Texture);
    }

    /// <summary>After the hills, so that the sky is worked out only where it shows.</summary>
    void DrawSky(bool isNight)
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        (isNight ? nightSky : daySky).Use();
        coverTarget();
    }

    static void Sort(List<DrawItem> list)
    {
        foreach (var item in list) item.Mesh.Nearest = float.MaxValue;
        foreach (var item in list) item.Mesh.Nearest = MathF.Min(item.Mesh.Nearest, item.Distance);
        list.Sort(DrawItem.Compare);
    }

    static Stage StageOf(Material material, bool fades) => material switch
    {
        { Backdrop: true } => Stage.Backdrop,
        { Decal: true } => Stage.Decal,
        { Blend: Blend.Transparent or Blend.Additive } => Stage.Transparent,
        { FadeDistance: < float.PositiveInfinity } => Stage.Detail,
        _ => fades ? Stage.Fading : Stage.Solid,
    };
}
