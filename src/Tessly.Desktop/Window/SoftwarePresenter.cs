/*
 * Keeps a bitmap for Skia to paint on, which Present converts into the window's own surface;
 * SurfaceOf replaces it when the size changes.
 */
using SkiaSharp;

namespace Tessly.Desktop;

/// <summary>Paints in memory and copies the result into the window.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SKBitmap _pixels = new();
    private SKSurface? _surface;

    public SKSurface SurfaceOf(SKSizeI size)
    {
        if (_surface is not null && size == _pixels.Info.Size)
            return _surface;
        // Frees the old pair before both fields are replaced; the surface paints into the bitmap's
        // memory, so it goes first.
        Dispose();
        _pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return _surface = SKSurface.Create(_pixels.Info, _pixels.GetPixels(), _pixels.RowBytes);
    }

    public void Present()
    {
        // Fetched for each frame, since resizing the window makes the earlier surface invalid.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw new FatalException($"The window cannot be drawn into: {SDL_GetError()}");
        // Only the overlap is copied, as the window may have changed size since SurfaceOf.
        SDL_ConvertPixels(
            Math.Min(_pixels.Width, target->w), Math.Min(_pixels.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _pixels.GetPixels(), _pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _pixels.Dispose();
    }
}
