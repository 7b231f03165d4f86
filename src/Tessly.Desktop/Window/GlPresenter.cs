using SkiaSharp;

namespace Tessly.Desktop;

/// <summary>Paints straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia, bool vsync) : IPresenter
{
    private const int StencilBits = 8;

    // The texture cache fills up to its limit with pictures that were shown once. It need only hold the busiest screen.
    private const long LeastTextureBytes = 16 << 20, TextureBytesPerPixel = 32;

    private SKSurface? _surface;
    private SKSizeI _size;

    /// <summary>To be called before the window is made.</summary>
    public static void AskForFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // With an alpha channel, some desktops let what lies behind the window show through.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Null when the machine's OpenGL will not do.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window, bool vsync)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // On X11 the loader answers every name, and Skia would then call EGL functions that are not there.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        return new GlPresenter(window, context, skia, vsync);
    }

    public SKSurface SurfaceOf(SKSizeI size)
    {
        if (_surface is not null && size == _size)
            return _surface;
        _surface?.Dispose();
        _size = size;
        skia.SetResourceCacheLimit(LeastTextureBytes + (TextureBytesPerPixel * size.Width * size.Height));
        var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, frameBuffer);
        return _surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new FatalException("OpenGL cannot draw into the window.");
    }

    public void Present()
    {
        // A frame that is being timed must include the graphics card's share.
        skia.Flush(submit: true, synchronous: !vsync);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        // Pictures that outlive the window may still hold textures; after this they no longer call OpenGL.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
