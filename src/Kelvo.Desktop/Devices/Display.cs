/*
 * Opens the game's window with an OpenGL 3.3 core context and answers questions about its size and
 * state. The constructor does all the setup in an order SDL depends on: hints, video start,
 * context attributes, window, context, and only then the GL functions. If there is no usable
 * display or no context, it throws a DisplayException whose message is meant for the player.
 * Drawing goes through Gl, and Swap then shows the result.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Kelvo.Desktop.Devices;

/// <summary>Says in one sentence why there can be no window.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class Display : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <param name="offScreen">Draw without showing anything, also where there is no display.</param>
    public Display(int width, int height, bool offScreen = false)
    {
        if (offScreen && OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        // Otherwise SDL would also report each touch as a mouse event, and EventPump would see one
        // finger as two pointers.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        // Left to itself SDL may settle for a driver that shows nothing.
        bool askedFor = offScreen || SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        // The pattern covers both driver names. Either one is accepted if it was asked for, by
        // offScreen or by a hint already set.
        if (!started || (!askedFor && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new DisplayException(
                "Kelvo found no display to open its window on; start it from a graphical desktop."
            );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // The window needs no depth buffer, because FrameRenderer draws into its own target and
        // only copies the result here.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(
            "Kelvo",
            width,
            height,
            offScreen ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags
        );
        // A failed window also ends up as a null context, so the one check below covers both.
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new DisplayException(
                "Kelvo needs OpenGL 3.3, which this system does not offer; install or update your graphics driver."
            );
        // Creating the context has made it current, which looking up the functions relies on.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        WindowLoss.Watch();
        WaitForRefresh(true);
        SDL_DisableScreenSaver();
    }

    public GL Gl { get; }

    public (int Width, int Height) Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // At least 1 each way, so that sizes can be divided by and used for textures even if
            // the window reports zero.
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>In the units of mouse positions, which are larger than pixels on a dense display.</summary>
    public Vector2 Points
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The window was destroyed from outside; nothing more can be drawn.</summary>
    public bool IsLost => WindowLoss.IsLost;

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>
    /// In hertz, or 0 if the display's mode can't be read.
    /// </summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode is not null
            ? mode->refresh_rate
            : 0;

    /// <summary>
    /// The address must be absolute, since AbsoluteUri throws for a relative one.
    /// </summary>
    public static void OpenAddress(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void WaitForRefresh(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        // The context goes before its window. SDL_Quit ends the audio subsystem too, so a Speaker
        // has to be disposed before this.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
