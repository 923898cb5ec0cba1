using Orvanel.Desktop.Rendering;
using Orvanel.Templates;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvanel.Desktop;

/// <summary>The window: it shows the scene and the interface, and feeds the mouse and keyboard to the game.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Orvanel";

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GL gl;
    readonly Renderer renderer;
    readonly DrawingCheck? check;

    /// <summary>
    /// Without a size, the window takes most of the screen. One that checks its drawing asks the driver to tell of every
    /// fault, which costs time, and logs each as an error: a stricter driver than the one at hand would refuse them.
    /// </summary>
    public GameWindow((int Width, int Height)? size, bool fullscreen = false, bool checksDrawing = false)
    {
        NativeHeap.KeepFreedMemory();
        DrawingThreads.LeaveACoreForTheGame();
        SDL_SetAppMetadata(Title, Application.Version, "orvanel");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OperatingSystem.IsLinux() ? "x11,wayland" : "");
        var display = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay()) : null;
        if (display is null) throw new LaunchException("Orvanel needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, checksDrawing ? (int)SDL_GL_CONTEXT_DEBUG_FLAG : 0);

        var (width, height) = size ?? FittingSize(display->w, display->h);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, width, height, fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var reason = SDL_GetError();

            // An empty window would stand behind the message that tells the player why.
            if (window is not null) SDL_DestroyWindow(window);
            throw new LaunchException($"Orvanel needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(window, Math.Min(width, 640), Math.Min(height, 360));
        SDL_GL_SetSwapInterval(1);
        SetIcon(AppIcon.Paint());
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (checksDrawing) check = new DrawingCheck(gl);
        Device = new DeviceInfo
        {
            ScreenWidth = display->w,
            ScreenHeight = display->h,
            RefreshRate = Maths.RoundToInt(display->refresh_rate),
            GraphicsDevice = gl.GetStringS(StringName.Renderer),
            GraphicsMemoryMegabytes = GraphicsMemory(gl),
        };
        renderer = new Renderer(gl);
    }

    public DeviceInfo Device { get; }

    /// <summary>Without this only the back key reaches the game.</summary>
    public bool PassesDebugKeys { get; init; }

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>What the last picture took.</summary>
    public PictureCost Cost => renderer.Cost;

    public static void OpenLink(string url)
    {
        if (!SDL_OpenURL(url)) Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }

    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>Queues the input that has arrived; false when the player has closed the window.</summary>
    public bool PollInput()
    {
        // The system's news comes in first, so that the size is the one that the next picture has to fill.
        SDL_PumpEvents();
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
        Screen.HasWindow = true;
        if (Screen.StayAwake == SDL_ScreenSaverEnabled())
            _ = Screen.StayAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        SDL_Event input;
        while (SDL_PollEvent(&input))
        {
            if (input.Type == SDL_EventType.SDL_EVENT_QUIT) return false;
            Queue(input);
        }

        return true;
    }

    /// <summary>Draws the game as it stands. What is still being made appears in a later picture.</summary>
    public void Show()
    {
        renderer.Draw(waitForContent: false, GameContent.IsLoading);
        SDL_GL_SwapWindow(window);
        check?.AfterPicture();
    }

    /// <summary>Draws the game with everything in view finished, and writes it to a PNG file.</summary>
    public void SavePicture(string path)
    {
        renderer.Draw(waitForContent: true, behindLoadingScreen: false);
        using var upsideDown = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.ReadPixels(0, 0, (uint)Screen.Width, (uint)Screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)upsideDown.GetPixels());
        SDL_GL_SwapWindow(window);
        check?.AfterPicture();

        using var upright = new SKBitmap(Screen.Width, Screen.Height, isOpaque: true);
        using var canvas = new SKCanvas(upright);
        using var image = SKImage.FromBitmap(upsideDown);
        canvas.Scale(1, -1, 0, Screen.Height / 2f);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        upright.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    void Queue(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.Move(ToPixels(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Scroll(input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                var point = ToPixels(input.button.x, input.button.y);
                if (input.button.Button == SDLButton.SDL_BUTTON_RIGHT) InputQueue.SetSecondary(input.button.down);
                else if (input.button.Button == SDLButton.SDL_BUTTON_LEFT && input.button.down) InputQueue.Press(point);
                else if (input.button.Button == SDLButton.SDL_BUTTON_LEFT) InputQueue.Release(point);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !input.key.repeat:
                if (ToKey(input.key.key) is { } key && (key == Key.Escape || PassesDebugKeys)) InputQueue.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.Interrupt();
                break;
        }
    }

    Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    void SetIcon(Picture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    static Key? ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        _ => null,
    };

    /// <summary>
    /// The card's own memory, from which the settings recommend a graphics level. OpenGL has no common way to ask, so only
    /// drivers that tell are heard; 0 is unknown, and a software renderer has none of its own.
    /// </summary>
    static int GraphicsMemory(GL gl)
    {
        const int KilobytesPerMegabyte = 1024;
        const GLEnum DedicatedMemoryNvx = (GLEnum)0x9047;
        const GLEnum FreeTextureMemoryAti = (GLEnum)0x87FC;

        if (gl.IsExtensionPresent("NVX_gpu_memory_info"))
        {
            gl.GetInteger(DedicatedMemoryNvx, out var kilobytes);
            return Math.Max(0, kilobytes / KilobytesPerMegabyte);
        }
        if (!gl.IsExtensionPresent("ATI_meminfo")) return 0;

        // The first of four figures is the free memory of the pool, the nearest to a size that the driver offers.
        Span<int> pool = stackalloc int[4];
        gl.GetInteger(FreeTextureMemoryAti, pool);
        return Math.Max(0, pool[0] / KilobytesPerMegabyte);
    }

    static (int, int) FittingSize(int screenWidth, int screenHeight)
    {
        var height = Math.Min(Math.Max(720, screenHeight * 5 / 6), Math.Min(screenHeight, screenWidth * 9 / 16));
        return (height * 16 / 9, height);
    }
}
