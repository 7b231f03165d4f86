using System.Runtime.InteropServices;

namespace Tessly.Desktop;

/// <summary>
/// Pictures and textures of all sizes come and go, and leave holes in the C library's heap. On Linux those stay with
/// the process, tens of megabytes of them, unless it is told to give them back.
/// </summary>
internal static class NativeHeap
{
    /// <summary>The C library's number for the most heaps that threads spread their blocks over.</summary>
    private const int ArenaMaxOption = -8;

    /// <summary>One heap for all grew larger than two do; each further heap keeps holes of its own.</summary>
    private const int Arenas = 2;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Keeps the threads' blocks in few heaps. Otherwise each of the software renderer's many threads may get a heap of
    /// its own, and each heap keeps holes of its own. To be called before those threads start.
    /// </summary>
    public static void ShareHeaps()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint mallopt))
            Call(mallopt, ArenaMaxOption, Arenas);
    }

    /// <summary>Gives the holes back every few seconds until the result is disposed; null where there is no way to.</summary>
    public static IDisposable? StartTrimming() =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim)
            ? new Timer(_ => Call(trim), null, Interval, Interval)
            : null;

    private static unsafe void Call(nint trim) => ((delegate* unmanaged<nuint, int>)trim)(0);

    private static unsafe void Call(nint mallopt, int option, int value) => ((delegate* unmanaged<int, int, int>)mallopt)(option, value);
}
