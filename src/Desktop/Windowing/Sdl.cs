/*
 * Calls SDL directly to test for a usable display, watch events, limit the window's size and read
 * the refresh rate. The static constructor ties the imports to the platform's library file before
 * the first of them is called. RequireDisplay tries out a hidden OpenGL window and removes it
 * again, but leaves SDL's video initialised.
 */
using System.Runtime.InteropServices;

namespace Cindermarch.Desktop.Windowing;

/// <summary>The few things that the game needs of SDL and MonoGame does not pass on.</summary>
public static class Sdl
{
    const string Library = "SDL2";
    const uint Video = 0x20, HiddenOpenGlWindow = 0x0A;
    const int UsualRefreshRate = 60;

    // The same file that MonoGame loads, so that both speak to one SDL.
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(File, assembly, paths) : 0);

    /// <summary>
    /// SDL keeps only a native pointer, which the garbage collector does not see, so the caller
    /// must hold the delegate in a field until the watch is removed.
    /// </summary>
    public delegate int EventWatch(nint context, in SdlEvent happened);

    static string File =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Fails with a plain reason where MonoGame would crash, or would run where nobody can see it.</summary>
    public static void RequireDisplay()
    {
        if (SDL_Init(Video) != 0 || Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is "offscreen" or "dummy")
            throw new DisplayException("there is no display to open a window on.");

        // A failed window leaves the context at 0 too, so one check covers both failures.
        nint window = SDL_CreateWindow("", 0, 0, 1, 1, HiddenOpenGlWindow);
        nint context = window == 0 ? 0 : SDL_GL_CreateContext(window);
        if (context == 0)
            throw new DisplayException($"OpenGL is not available ({Marshal.PtrToStringUTF8(SDL_GetError())}).");
        SDL_GL_DeleteContext(context);
        SDL_DestroyWindow(window);
    }

    /// <summary>
    /// Never returns 0, since callers divide by it: a failed query or an unspecified rate gives 60.
    /// </summary>
    public static int RefreshRate(nint window) =>
        SDL_GetDesktopDisplayMode(SDL_GetWindowDisplayIndex(window), out var mode) == 0 && mode.RefreshRate > 0
            ? mode.RefreshRate
            : UsualRefreshRate;

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint context);

    /// <summary>
    /// SDL finds the watch by function and context together, so both must be those it was added
    /// with.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint context);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    [DllImport(Library)] static extern int SDL_Init(uint parts);
    /// <summary>
    /// SDL owns the returned text; marshalling it as a string would have the runtime free it.
    /// </summary>
    [DllImport(Library)] static extern nint SDL_GetError();
    [DllImport(Library)] static extern nint SDL_GetCurrentVideoDriver();
    [DllImport(Library)] static extern nint SDL_CreateWindow(string title, int x, int y, int width, int height, uint flags);
    [DllImport(Library)] static extern void SDL_DestroyWindow(nint window);
    [DllImport(Library)] static extern nint SDL_GL_CreateContext(nint window);
    [DllImport(Library)] static extern void SDL_GL_DeleteContext(nint context);
    [DllImport(Library)] static extern int SDL_GetWindowDisplayIndex(nint window);
    [DllImport(Library)] static extern int SDL_GetDesktopDisplayMode(int display, out DisplayMode mode);

    /// <summary>
    /// Filled in by SDL, so the order and sizes of the fields must match its SDL_DisplayMode.
    /// </summary>
    record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint Driver);
}
