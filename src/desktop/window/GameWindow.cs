using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Velmara.Engine.Texture;

namespace Velmara.Desktop;

/// <summary>Shows whatever run is going on and feeds it the mouse and keyboard. A process has one at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Velmara";

    const int DefaultHeight = 960;
    const int LeastHeight = 320;

    /// <summary>Leaves room for the title bar on a low display.</summary>
    const float LargestShareOfDisplay = 0.94f;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GL gl;
    readonly Renderer renderer;
    readonly WindowInput input;
    bool? isSynced;

    /// <summary>A frame is drawn that the window does not show yet.</summary>
    bool isShowDue;

    readonly Action show;

    /// <param name="size">Null gives 540 x 960, or less where the display is too low for that.</param>
    /// <exception cref="WindowException">There is no display, or it cannot do OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        NativeHeap.Tune();
        StartVideo();
        var (width, height) = size ?? FittingSize();
        window = SDL_CreateWindow(
            Title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Failure("needs OpenGL 3.3, which this display does not offer");

        SDL_SetWindowMinimumSize(window, (int)(LeastHeight * Display.Aspect), LeastHeight);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Picture.Renderer = renderer = new Renderer(gl);
        input = new WindowInput(window);
        show = Show;
    }

    /// <summary>
    /// Prepares the ways of drawing that the scene will use (<see cref="ModelIcon.WarmUp"/>), one render a step. Each
    /// step first shows the frame drawn last, which would otherwise wait for it.
    /// </summary>
    public IReadOnlyList<Action> WarmUpSteps()
    {
        var steps = new List<Action>();
        Log.Guard(() => steps.AddRange(ModelIcon.WarmUpSteps()));
        return
        [
            .. steps.Select(step =>
                (Action)(
                    () =>
                    {
                        Show();
                        Log.Guard(step);
                    }
                )
            ),
        ];
    }

    /// <summary>All of <see cref="WarmUpSteps"/> at once.</summary>
    public void WarmUp()
    {
        foreach (var step in WarmUpSteps())
            step();
    }

    /// <summary>Of the last frame drawn, shadows included.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => renderer.Triangles;

    /// <summary>Frames a second that the window's display shows, or 0 if that is not known.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>Hands the engine what the player did. Call it before each frame, and at least once a second.</summary>
    public void PollEvents() => input.Poll();

    /// <summary>Sleeps until there is an event to poll, or the time is up.</summary>
    public void WaitForEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>Puts the window in front of the other windows, restored if it was minimised.</summary>
    public void ComeForward()
    {
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            SDL_RestoreWindow(window);
        SDL_RaiseWindow(window);
    }

    /// <summary>Draws the scene as it is now, and shows it.</summary>
    public void Draw()
    {
        Paint(isKept: false);
        Show();
    }

    /// <summary>
    /// Draws the scene as it is now, and leaves showing it to <see cref="Show"/> or to the next frame. Where the
    /// processor does the drawing, the next frame shows it once it has simulated and drawn its shadows, which the
    /// drawing threads have little part in, so that they finish this picture meanwhile.
    /// </summary>
    public void DrawAhead()
    {
        Paint(isKept: false);
        if (renderer.IsSoftware)
            gl.Flush();
        else
            Show();
    }

    /// <summary>Shows the frame drawn last, if it is not shown yet.</summary>
    public void Show()
    {
        if (!isShowDue)
            return;
        isShowDue = false;
        SDL_GL_SwapWindow(window);
    }

    void Paint(bool isKept)
    {
        if (isSynced != Clock.VerticalSync)
            SDL_GL_SetSwapInterval(Clock.VerticalSync ? 1 : 0);
        isSynced = Clock.VerticalSync;

        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        renderer.Present(Letterbox.Within(width, height), (width, height), isKept, show);
        isShowDue = true;
    }

    /// <summary>Draws the scene, with all its pictures painted, and gives it without the bars beside it.</summary>
    public Texture Capture()
    {
        // Of any two frames, one at least paints a picture that waits.
        do
        {
            Paint(isKept: true);
            Show();
        } while (renderer.IsAnyPictureLeftOut);
        return renderer.Capture();
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Capture().EncodePng());
    }

    public void Dispose()
    {
        Picture.Renderer = null;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        // The engine handles the signals itself, so that it can save first.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxVideoDrivers());
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("found no display to open its window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // macOS gives a core context only to those who ask for this.
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>
    /// Left to itself, SDL falls back on drivers that show nothing, and the game would run unseen. A driver is tried
    /// only where its display is named, since the libraries print lines of their own when they look for one in vain.
    /// </summary>
    /// <exception cref="WindowException">No display is named at all.</exception>
    static string LinuxVideoDrivers()
    {
        (string Variable, string Driver)[] known = [("DISPLAY", "x11"), ("WAYLAND_DISPLAY", "wayland")];
        var named = known.Where(display => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(display.Variable)));
        return named.Any()
            ? string.Join(",", named.Select(display => display.Driver))
            : throw new WindowException($"{Title} found no display to open its window on (DISPLAY is not set).");
    }

    static (int Width, int Height) FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = DefaultHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(height, usable.h * LargestShareOfDisplay);
        return ((int)MathF.Round(height * Display.Aspect), (int)height);
    }

    static WindowException Failure(string problem)
    {
        var failure = new WindowException($"{Title} {problem} ({SDL_GetError()}).");
        SDL_Quit();
        return failure;
    }
}
