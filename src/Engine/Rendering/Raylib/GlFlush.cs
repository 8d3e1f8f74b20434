using System.Runtime.InteropServices;

namespace MotoStunt.Engine.Rendering.Raylib;

/// <summary>
/// glFlush, which Raylib does not wrap: it hands the draws so far to the driver without waiting for
/// them. Software GL rasterises only what it has been handed, so flushing every few draws lets its
/// threads fill pixels while the main thread still submits the rest of the frame. Where no GL
/// library can be found, flushing does nothing.
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly delegate* unmanaged<void> Flush = Load();

    public static void Now()
    {
        if (Flush != null) Flush();
    }

    private static delegate* unmanaged<void> Load()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glFlush", out var flush)
            ? (delegate* unmanaged<void>)flush
            : null;
    }
}
