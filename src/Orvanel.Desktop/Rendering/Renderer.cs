namespace Orvanel.Desktop.Rendering;

/// <summary>Draws one picture: the scene as its camera sees it, and the interface on top.</summary>
sealed class Renderer
{
    const int BlurHeight = 180;
    const int PicturesBetweenPreloads = 5;

    /// <summary>The first loading screen leaves little to reclaim or warm up, and the player is waiting for the menu.</summary>
    const float StartUpSeconds = 2;
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];
    static readonly Color Ink = Color.Hex(0x14202B);

    readonly GL gl;
    readonly GpuStore store;
    readonly SceneRenderer scene;
    readonly UiRenderer ui;
    readonly RenderTarget canvas, resolved, small, smeared;
    readonly ShaderProgram copy, smooth, blur;
    readonly bool isSoftware;
    readonly uint noVertices;
    long pictures;
    bool wasLoading, isBlurWarm;

    public Renderer(GL gl)
    {
        this.gl = gl;
        isSoftware = SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);
        store = new GpuStore(gl, isSoftware);
        noVertices = gl.GenVertexArray();
        scene = new SceneRenderer(gl, store, Cost, CoverTarget);
        ui = new UiRenderer(gl, store, Cost);
        canvas = new RenderTarget(gl, hasDepth: true);
        (resolved, small, smeared) = (new RenderTarget(gl, false), new RenderTarget(gl, false), new RenderTarget(gl, false));
        copy = new ShaderProgram(gl, "screen");
        smooth = new ShaderProgram(gl, "screen", "SMOOTH");
        blur = new ShaderProgram(gl, "screen", "BLUR");
    }

    public PictureCost Cost { get; } = new();

    /// <summary>Multisampling doubles a software renderer's work, so the lower levels smooth edges afterwards.</summary>
    int Samples => isSoftware && Quality.Level < 2 ? 0 : 4;

    static bool IsStartingUp => Time.RealNow < StartUpSeconds;

    public void Draw(bool waitForContent, bool behindLoadingScreen)
    {
        Cost.Reset();
        store.BeginPicture(waitForContent, behindLoadingScreen);
        var preloads = ++pictures % PicturesBetweenPreloads == 0;
        if (preloads && behindLoadingScreen) scene.FindHiddenContent();
        if (preloads) scene.KeepHiddenContent();

        // A run's scenery is made in bursts behind the loading screen while the driver compiles shaders beside it.
        // Collecting after each burst keeps the garbage of one from adding to the peak of the next.
        if (preloads && behindLoadingScreen && !IsStartingUp) Memory.ReclaimIfWanted();

        // The last picture of the loading screen is still on show, so this pause goes unseen too; it hands back the rest.
        if (wasLoading && !behindLoadingScreen && !IsStartingUp)
        {
            Memory.ReclaimIfWanted();
            NativeHeap.ReturnFreedMemory();
        }

        wasLoading = behindLoadingScreen;

        Camera? front = null;
        foreach (var camera in Camera.All)
        {
            if (camera.DrawsScene) front = camera;
        }

        // Behind the loading screen the scene is drawn now and then, only to have its meshes ready. The shaders are
        // warmed in every picture of it: with nothing kept from an earlier launch, the driver needs seconds for them.
        var warmUp = front is not null && behindLoadingScreen && !IsStartingUp;
        if (front is not null && (!behindLoadingScreen || preloads))
        {
            DrawIntoWindow(front, warmUp);
        }
        else
        {
            if (warmUp) scene.WarmUpShaders(canvas, Screen.Width, Screen.Height, Samples);
            ClearWindow();
        }

        if (warmUp) ui.WarmUp();
        ui.Draw();
    }

    void DrawIntoWindow(Camera camera, bool warmUp)
    {
        // Before the scene, which then covers every pixel of it with land or sky.
        var (width, height) = (Screen.Width, Screen.Height);
        if (warmUp) scene.WarmUpShaders(canvas, width, height, Samples);
        scene.Draw(camera, canvas, width, height, Samples);
        if (camera.HoldsUntilWhole && camera.LacksContent)
        {
            ClearWindow();
            return;
        }

        var shown = canvas;
        if (Samples > 0)
        {
            (shown = resolved).Begin(width, height);
            canvas.CopyOut();
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        if (warmUp && !isBlurWarm) WarmUpBlur(shown);
        if (camera.IsBlurred) shown = Blurred(shown);
        BeginWindow();
        (Samples > 0 || camera.IsBlurred ? copy : smooth).Use();
        store.Bind(0, shown.Texture);
        CoverTarget();
    }

    /// <summary>The pause menu and the end of a run blur the picture: shaders that the drive itself does not use.</summary>
    void WarmUpBlur(RenderTarget source)
    {
        var blurred = Blurred(source);
        BeginWindow();
        copy.Use();
        store.Bind(0, blurred.Texture);
        CoverTarget();
        isBlurWarm = true;
    }

    RenderTarget Blurred(RenderTarget source)
    {
        var (width, height) = (Math.Clamp(source.Width * BlurHeight / source.Height, 1, source.Width), BlurHeight);
        blur.Use();
        for (var round = 0; round < 2; round++)
        {
            Smear(round == 0 ? source : small, smeared, width, height, new Vector2(1f / width, 0));
            Smear(smeared, small, width, height, new Vector2(0, 1f / height));
        }

        return small;
    }

    void Smear(RenderTarget from, RenderTarget to, int width, int height, Vector2 stride)
    {
        to.Begin(width, height);
        store.Bind(0, from.Texture);
        blur.Set("stride", new Vector4(stride, 0, 0));
        CoverTarget();
    }

    void ClearWindow()
    {
        BeginWindow();
        gl.ClearColor(Ink.R, Ink.G, Ink.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void BeginWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
    }

    void CoverTarget()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Cost.Count(1);
    }
}
