/*
 * Binds the SDL functions used for event watching, the window's icon and flags, hints and message
 * boxes, and chooses which library file they load from. The static constructor registers Resolve
 * ahead of the first import, and the runtime calls it when an import's library has to be found.
 * CurrentVideoDriver and Tell wrap private imports and turn a missing library into null or false;
 * the other calls let that exception reach their caller.
 */
using System.Runtime.InteropServices;

namespace Tidehearth.Desktop;

/// <summary>The few calls into the SDL library that ships with the window package.</summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";

    /// <summary>
    /// A resolver serves the whole assembly and can be set only once; a second registration throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>Finds the SDL library that the window package ships, under its file name for this system.</summary>
    private static IntPtr Resolve(string name, System.Reflection.Assembly assembly, DllImportSearchPath? path)
    {
        // The libc imports of SaveLock come through here too; zero hands them back to the
        // runtime's own search.
        if (name != Library)
            return IntPtr.Zero;
        string file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // Gives, for example, linux-arm64 or win-x64, but plain osx on macOS whatever the
        // processor; anything other than Arm64 counts as x64.
        string rid = (OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux") +
            (OperatingSystem.IsMacOS() ? "" : RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "-arm64" : "-x64");
        // The packaged folder is tried first, then the program's own folder, and last the bare
        // name, which leaves the search to the system's loader.
        foreach (string candidate in new[] { Path.Combine(AppContext.BaseDirectory, "runtimes", rid, "native", file), Path.Combine(AppContext.BaseDirectory, file), file })
            if (NativeLibrary.TryLoad(candidate, out var handle))
                return handle;
        return IntPtr.Zero;
    }

    public const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402, MouseWheel = 0x403;
    public const uint FingerDown = 0x700, FingerUp = 0x701, FingerMotion = 0x702;
    public const uint KeyDown = 0x300, KeyUp = 0x301;
    public const int KeyEscape = 27, KeyAcBack = 0x4000010E;
    /// <summary>
    /// SDL puts this id on mouse events it makes up from touches, so a handler of both kinds can
    /// tell them from a real mouse.
    /// </summary>
    public const uint TouchMouseId = uint.MaxValue;
    public const uint WindowMinimized = 0x40;

    /// <summary>
    /// Native code keeps only a function pointer, so the caller must hold a reference to the
    /// delegate for as long as the watch is registered.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch", CallingConvention = CallingConvention.Cdecl)]
    public static extern void AddEventWatch(EventFilter filter, IntPtr userData);

    /// <summary>
    /// Removes a watch only when both the filter and userData match those it was added with.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch", CallingConvention = CallingConvention.Cdecl)]
    public static extern void DelEventWatch(EventFilter filter, IntPtr userData);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver", CallingConvention = CallingConvention.Cdecl)]
    private static extern IntPtr GetCurrentVideoDriverRaw();

    /// <summary>
    /// The surface uses the caller's pixels without copying them, so they must stay in place until
    /// FreeSurface, which does not free them.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom", CallingConvention = CallingConvention.Cdecl)]
    public static extern IntPtr CreateRgbSurfaceWithFormatFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon", CallingConvention = CallingConvention.Cdecl)]
    public static extern void SetWindowIcon(IntPtr window, IntPtr surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface", CallingConvention = CallingConvention.Cdecl)]
    public static extern void FreeSurface(IntPtr surface);

    /// <summary>Bytes in memory order R, G, B, A.</summary>
    public const uint PixelFormatAbgr8888 = 0x16762004;

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags", CallingConvention = CallingConvention.Cdecl)]
    public static extern uint GetWindowFlags(IntPtr window);

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", CallingConvention = CallingConvention.Cdecl)]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Globalization", "CA2101", Justification = "The strings are marshalled as UTF-8, as the library expects.")]
    private static extern int ShowSimpleMessageBox(uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message, IntPtr window);

    [DllImport(Library, EntryPoint = "SDL_SetHint", CallingConvention = CallingConvention.Cdecl)]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Globalization", "CA2101", Justification = "The strings are marshalled as UTF-8, as the library expects.")]
    private static extern int SetHint([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    /// <summary>
    /// Where only an X display is named, the window is made on it alone: trying the other kinds of display after it
    /// would fill standard error with their complaints when the named one is not there.
    /// </summary>
    public static void KeepToNamedDisplay()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) &&
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER")))
            SetHint("SDL_VIDEODRIVER", "x11");
    }

    public static string? CurrentVideoDriver()
    {
        try
        {
            // The string belongs to SDL, so it is copied from a raw pointer and not freed; a null
            // pointer, when no video driver is initialised, also gives null.
            return Marshal.PtrToStringUTF8(GetCurrentVideoDriverRaw());
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Shows the system's message box until it is closed; false where it cannot be shown.</summary>
    public static bool Tell(string title, string message)
    {
        try
        {
            return ShowSimpleMessageBox(0x10, title, message, IntPtr.Zero) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}
