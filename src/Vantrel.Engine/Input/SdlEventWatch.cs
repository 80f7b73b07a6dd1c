using System.Runtime.InteropServices;
using Vantrel.Engine.Diagnostics;

namespace Vantrel.Engine.Input;

/// <summary>
/// A watch on the event queue of the SDL library the window runs on: SDL calls it for every event as the event is
/// queued, however long the frame. It attaches only to the copy of SDL that has its video started, so a second
/// copy loaded by mistake never watches an empty queue.
/// </summary>
internal sealed class SdlEventWatch : IDisposable
{
    private const uint InitVideo = 0x20;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void WatchCall(IntPtr filter, IntPtr userData);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate uint WasInitCall(uint flags);

    private readonly EventFilter _filter;
    private readonly IntPtr _filterPointer;
    private readonly WatchCall _remove;
    private bool _disposed;

    private SdlEventWatch(IntPtr library, Action<IntPtr> onEvent)
    {
        // The delegate lives as long as this object: SDL holds only its pointer.
        _filter = (_, sdlEvent) =>
        {
            onEvent(sdlEvent);
            return 1;
        };
        _filterPointer = Marshal.GetFunctionPointerForDelegate(_filter);
        _remove = Export<WatchCall>(library, "SDL_DelEventWatch");
        Export<WatchCall>(library, "SDL_AddEventWatch")(_filterPointer, IntPtr.Zero);
    }

    /// <summary>The watch, or null (logged) when no running SDL with event watches can be found.</summary>
    public static SdlEventWatch? TryInstall(Action<IntPtr> onEvent)
    {
        foreach (var candidate in LibraryCandidates())
        {
            if (!NativeLibrary.TryLoad(candidate, out var library))
            {
                continue;
            }
            if (NativeLibrary.TryGetExport(library, "SDL_AddEventWatch", out _)
                && NativeLibrary.TryGetExport(library, "SDL_DelEventWatch", out _)
                && NativeLibrary.TryGetExport(library, "SDL_WasInit", out var wasInit)
                && (Marshal.GetDelegateForFunctionPointer<WasInitCall>(wasInit)(InitVideo) & InitVideo) != 0)
            {
                return new SdlEventWatch(library, onEvent);
            }
        }
        EngineLog.Info("No running SDL video found to watch: the pointer's buttons are read once a frame.");
        return null;
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        _remove(_filterPointer, IntPtr.Zero);
    }

    private static T Export<T>(IntPtr library, string name) where T : Delegate =>
        Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name));

    /// <summary>Where the window library loads SDL from: the app's native runtime folder first, then the system.</summary>
    private static IEnumerable<string> LibraryCandidates()
    {
        var (file, rid) = OperatingSystem.IsWindows() ? ("SDL2.dll", Environment.Is64BitProcess ? "win-x64" : "win-x86")
            : OperatingSystem.IsMacOS() ? ("libSDL2-2.0.0.dylib", "osx")
            : ("libSDL2-2.0.so.0", RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "linux-arm64" : "linux-x64");
        var baseDirectory = AppContext.BaseDirectory;
        yield return Path.Combine(baseDirectory, "runtimes", rid, "native", file);
        yield return Path.Combine(baseDirectory, file);
        yield return file;
    }
}
