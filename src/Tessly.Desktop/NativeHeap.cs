using System.Runtime.InteropServices;

namespace Tessly.Desktop;

/// <summary>
/// Pictures and textures of all sizes come and go, and leave holes in the C library's heap. On Linux those stay with
/// the process, tens of megabytes of them, unless it is told to give them back.
/// </summary>
internal static class NativeHeap
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(3);

    /// <summary>Gives the holes back every few seconds until the result is disposed; null where there is no way to.</summary>
    public static IDisposable? StartTrimming() =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim)
            ? new Timer(_ => Call(trim), null, Interval, Interval)
            : null;

    private static unsafe void Call(nint trim) => ((delegate* unmanaged<nuint, int>)trim)(0);
}
