/*
 * Opens the SDL window, makes an OpenGL 3.3 core context for it and feeds its events to the world.
 * The constructor has to run before anything looks up OpenGL functions through GlFunction. In each
 * frame PumpEvents refreshes the size and hands on input, Present swaps the buffers, and Pace
 * sleeps if time is left. IsMinimised links the two ends: events set it, and Pace reads it.
 */
using SDL;
using static SDL.SDL3;

namespace Sidings.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
internal sealed unsafe class Window : IDisposable
{
    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private readonly InputTranslator input = new();
    private readonly bool hasVsync;
    private bool closed;

    public Window(string title, int width, int height)
    {
        // Fingers are handled as such; the click that focuses the window should count too.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // Without a runtime folder there is no Wayland, and probing for it would only print noise.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        // SDL can start successfully on a driver that shows nothing, so the driver's name is
        // checked as well.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");

        // The attributes apply to windows and contexts made afterwards, so they come before
        // SDL_CreateWindow.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        handle = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // A failed window gives a null context too, so the one check below covers both failures.
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null) throw new StartupException($"OpenGL 3.3 is needed, but not available ({SDL_GetError()}).");
        // A window requested smaller than 640x360 keeps its own size as the minimum: 200x200 stays
        // 200x200.
        SDL_SetWindowMinimumSize(handle, Math.Min(width, 640), Math.Min(height, 360));
        SDL_StartTextInput(handle);
        hasVsync = SDL_GL_SetSwapInterval(1);
    }

    public bool IsMinimised { get; private set; }

    public (int Width, int Height) PixelSize { get; private set; }

    public static nint GlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            // The surface borrows the pinned pixels, so it is destroyed before the fixed block
            // ends; SDL keeps its own copy for the icon.
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Hands what has happened to the world. False once the window has been closed.</summary>
    public bool PumpEvents(World world)
    {
        SDL_PumpEvents();
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        // Stays at least 1x1 even if the window reports zero, so it can serve as a buffer size or
        // a divisor.
        PixelSize = (Math.Max(1, width), Math.Max(1, height));
        world.Screen.Resize(width, height);

        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // The rest of the queue is still handled after a quit, and closed is not reset, so
            // later calls return false too.
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT) closed = true;
            else if (e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED) SetMinimised(world, true);
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED) SetMinimised(world, false);
            else input.Translate(e, world, SDL_GetWindowPixelDensity(handle));
        }
        return !closed;
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>Sleeps off the rest of a frame where the swap has not waited for the display, as some drivers only claim to.</summary>
    public void Pace(TimeSpan spent)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
        // Aims 2% above the display's rate, so that a swap that does wait sets the pace. At 60 Hz
        // a frame is given 1/61.2 s, or 16.3 ms: after 16.7 ms there is no sleep, after 4 ms one
        // of 12.3 ms. Without vsync, a known rate or a visible window, the target is 60 frames a
        // second.
        double rate = hasVsync && !IsMinimised && mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate * 1.02 : 60;
        double rest = 1 / rate - spent.TotalSeconds;
        if (rest > 0) SDL_DelayNS((ulong)(rest * 1e9));
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private void SetMinimised(World world, bool minimised)
    {
        // Pausing follows changes alone: maximising a window that was not minimised leaves the
        // world's pause state as it is.
        if (IsMinimised != minimised) world.SetPaused(IsMinimised = minimised);
    }
}
