namespace Tessly.Game;

public sealed partial class LuckySpinWindow
{
    private const float WheelY = 110, TipY = -130, BarWidth = 680;

    private readonly PrizeCounter _counter = new();
    private readonly PrizeWheel _wheel = new(Prizes);
    private BarFilling m_BarImg = null!;
    private PlateButton _spin = null!;

    protected override Node Build()
    {
        var bar = Kit.Bar(BarWidth, 64, Tone.Gold).Set(it => it.Node.Get<Shape>()!.BorderWidth = 4);
        m_BarImg = bar.Filling;
        return PrizeStage.Popup(
            Kit.Rays(1500).At(0, WheelY),
            _wheel.At(0, WheelY),
            Kit.Ribbon(Kit.Title(Texts.SpinTitle)).At(0, 700),
            bar.At(-40, -510).With(Enumerable.Range(1, SpinsPerChest - 1).Select(Notch))
                .With(Kit.Icon("Chests/Gift", 160).At(Anchor.Right, 30, 12).Swaying()),
            Kit.Label(Texts.SpinChestTips, 40).Sized(800, 50).At(0, -596),
            _spin = Kit.VideoButton("Spin", Texts.Spin, OnClick_StartTurntable).Sized(560, 164).At(0, -740),
            _counter,
            Kit.CloseButton(OnClickClose).At(Anchor.TopRight, -96, -92));
    }

    private static Shape Notch(int spin) =>
        Ui.Shape(Color.White.WithAlpha(0.7f), 3).Sized(6, 40).At(Anchor.Left, BarWidth * spin / SpinsPerChest);

    private void DressSpinButton()
    {
        bool isFree = Data.IsHasSpinFree();
        _spin.SetGray(false);
        (_spin.Tone, _spin.Text, _spin.Icon.Enabled) =
            isFree ? (Tone.Go, $"{Texts.Free}", false) : (Tone.Gold, $"{Texts.Spin}", true);
    }
}
