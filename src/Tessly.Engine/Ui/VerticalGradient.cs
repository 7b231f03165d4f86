using SkiaSharp;

namespace Tessly.Engine;

/// <summary>A gradient from top to bottom that is made anew only when it changes. Keep it in a field of the graphic.</summary>
public struct VerticalGradient
{
    private (float Top, float Bottom, Color From, Color To) _key;
    private SKShader? _shader;

    public SKShader Over(SKRect bounds, Color top, Color bottom)
    {
        var key = (bounds.Top, bounds.Bottom, top, bottom);
        if (_shader is null || key != _key)
        {
            _key = key;
            _shader = SKShader.CreateLinearGradient(
                new(0, bounds.Top), new(0, bounds.Bottom), [top, (SKColor)bottom], SKShaderTileMode.Clamp);
        }

        return _shader;
    }
}
