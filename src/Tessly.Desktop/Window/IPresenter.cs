using SkiaSharp;

namespace Tessly.Desktop;

/// <summary>A way to get painted pixels into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The surface to paint this frame on.</summary>
    SKSurface SurfaceOf(SKSizeI size);

    void Present();
}
