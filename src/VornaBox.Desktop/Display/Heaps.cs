using System.Runtime.InteropServices;

namespace VornaBox.Desktop.Display;

/// <summary>Makes the collector and glibc give freed memory back; by themselves both keep it for later.</summary>
internal static unsafe class Heaps
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>Pictures are baked on many threads and freed on one, which would grow an arena for each.</summary>
    public static void KeepSmall()
    {
        var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)Glibc("mallopt");
        if (mallopt == null)
            return;
        mallopt(MapThreshold, 128 << 10);
        mallopt(ArenaMax, 2);

        // Fixing the map threshold would also fix the trim threshold at 128 KB, and the heap would then be cut back and
        // grown again, page by page, every frame. Shrink gives it back at moments that allow it.
        mallopt(TrimThreshold, 64 << 20);
    }

    /// <summary>Takes a frame or two, so it is for moments when nothing moves.</summary>
    public static void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged[Cdecl]<nuint, int>)Glibc("malloc_trim");
        if (trim != null)
            trim(0);
    }

    private static nint Glibc(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, function, out var export) ? export : 0;
}
