using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Afterglow.Desktop;

/// <summary>A native window with an OpenGL 3.3 context: the player's, or a hidden one to draw pictures with.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Afterglow";
    private const float ShareOfScreen = 0.92f;
    private const int SmallestWidth = 180;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            throw MissingRequirementException.OpenGl(SDL_GetError());
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of what is drawn, which on a dense screen is more than the size that pointers move in.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Opens the player's window, as tall as the screen comfortably allows.</summary>
    public static GlWindow Open()
    {
        SDL_SetAppMetadata(Title, (Utf8String)(string?)null, "afterglow");
        // Touches and the mouse each arrive once, and the click that gives the window focus counts too.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        StartVideo();
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw MissingRequirementException.Display("no desktop is running");
        }

        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable.h : Screen.Height;
        var unit = (int)(room * ShareOfScreen) / 16;
        var opened = new GlWindow(
            unit * 9,
            unit * 16,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(opened.window, SmallestWidth, SmallestWidth * 16 / 9);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    /// <summary>Opens a context that nobody sees or hears, and that on Linux needs no display.</summary>
    public static GlWindow OpenHidden(int width = 16, int height = 16)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }

        StartVideo();
        return new GlWindow(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Typing is only switched on while it is wanted, because it can bring up an input method's window.</summary>
    public void WantText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(window))
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw MissingRequirementException.Display(SDL_GetError());
        }
    }
}
