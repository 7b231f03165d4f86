using System.Runtime.InteropServices;

namespace Tessly.Desktop;

/// <summary>
/// Pictures and textures of all sizes come and go, and leave holes in the C library's heap. On Linux those stay with
/// the process, tens of megabytes of them, unless it is told to give them back.
/// </summary>
internal static class NativeHeap
{
    /// <summary>The C library's number for the size from which a block gets a mapping of its own.</summary>
    private const int MmapThresholdOption = -3;

    /// <summary>Small pictures and glyph runs stay in the heap; anything larger is a picture or a texture.</summary>
    private const int LeastMappedBytes = 128 << 10;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Gives every large block a mapping of its own, which goes back to the system the moment it is freed. Otherwise the
    /// C library raises that size each time such a block is freed, until pictures of megabytes share the heap.
    /// </summary>
    public static void MapLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint mallopt))
            Call(mallopt, MmapThresholdOption, LeastMappedBytes);
    }

    /// <summary>Gives the holes back every few seconds until the result is disposed; null where there is no way to.</summary>
    public static IDisposable? StartTrimming() =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim)
            ? new Timer(_ => Call(trim), null, Interval, Interval)
            : null;

    private static unsafe void Call(nint trim) => ((delegate* unmanaged<nuint, int>)trim)(0);

    private static unsafe void Call(nint mallopt, int option, int value) => ((delegate* unmanaged<int, int, int>)mallopt)(option, value);
}
