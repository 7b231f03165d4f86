using SkiaSharp;

namespace Tessly.Game;

/// <summary>The scenery behind the board. It is twice as wide as the stage, and mirrored beyond that.</summary>
public sealed class BoardBackdrop(Image scenery, Image theme) : Component
{
    private const float Width = 2160;
    private const float ThemeHeight = 600;

    public Image Scenery => scenery;

    /// <summary>The theme picture along the top; hidden for a skin without one.</summary>
    public Image Theme => theme;

    public static BoardBackdrop Create()
    {
        var scenery = Ui.Image(TileSkin.Of(SkinType.normal).Backdrop).Named("Scenery").Sized(Width, Stage.Portrait.Y);
        scenery.Bleeds = true;
        var theme = new Node("Theme").Add(new Frieze { Bleeds = true }).Sized(Width, ThemeHeight).Pivoted(Anchor.Top)
            .At(Anchor.Top);
        return Ui.Screen("GameBigBg", BoardOrder.Backdrop).With(scenery, theme.Hidden())
            .Node.Add(new BoardBackdrop(scenery, theme));
    }

    /// <summary>A picture that bleeds without costing a pass over the whole window below it.</summary>
    private sealed class Frieze : Image
    {
        private const float FarAway = 10_000;

        protected override void Paint(Painter painter)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(new SKRect(-FarAway, -FarAway, FarAway, painter.Bounds.Bottom));
            base.Paint(painter);
            painter.Canvas.Restore();
        }
    }
}
