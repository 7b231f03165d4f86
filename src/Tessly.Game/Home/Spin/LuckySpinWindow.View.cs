/*
 * Lays out the spin window and keeps the nodes that change afterwards. Build fills in m_BarImg and
 * _spin, which OnEnable, the spin routines and DressSpinButton use, so it has to run before them.
 * The wheel and the prize counter exist as soon as the window does, and Build only places them.
 */
namespace Tessly.Game;

public sealed partial class LuckySpinWindow
{
    private const float WheelY = 130, TipY = -110, BarWidth = 680;

    private readonly PrizeCounter _counter = new();
    private readonly PrizeWheel _wheel = new(Prizes);
    private BarFilling m_BarImg = null!;
    private PlateButton _spin = null!;

    protected override Node Build()
    {
        var bar = Kit.Bar(BarWidth, 64, Tone.Gold).Set(it => it.Node.Get<Shape>()!.BorderWidth = 4);
        m_BarImg = bar.Filling;
        return Kit.PrizeStage(
            Kit.StageRays(1500).At(0, WheelY),
            _wheel.At(0, WheelY),
            Kit.Ribbon(Kit.Title(Texts.SpinTitle)).At(0, 720),
            bar.At(-40, -440).With(Enumerable.Range(1, SpinsPerChest - 1).Select(Notch))
                .With(Kit.Icon(Icons.Glow, 280).At(Anchor.Right, 30, 20))
                .With(Kit.Icon("Chests/Gift", 150).At(Anchor.Right, 30, 20).Swaying()),
            Kit.Label(Texts.SpinChestTips, 48, Tone.Stop.Outline).Sized(780, 58).At(0, -526),
            _spin = Kit.VideoButton("Spin", Texts.Spin, OnClick_StartTurntable).Sized(560, 164).At(0, -750),
            _counter,
            Kit.CloseButton(OnClickClose).At(Anchor.TopRight, -96, -92));
    }

    protected override void OnReady(List<object> args) => InitData(args);

    protected override void OnBack() => OnClickClose();

    /// <summary>
    /// Sits at the bar's share for that many spins: spin 2 of 5 gives 680 * 2 / 5 = 272 from the
    /// left edge.
    /// </summary>
    private static Shape Notch(int spin) =>
        Ui.Shape(Color.White.WithAlpha(0.7f), 3).Sized(6, 40).At(Anchor.Left, BarWidth * spin / SpinsPerChest);

    /// <summary>
    /// Also undoes the grey that Spin puts on the button, so it runs once the wheel has come to
    /// rest.
    /// </summary>
    private void DressSpinButton()
    {
        bool isFree = Data.IsHasSpinFree();
        _spin.SetGray(false);
        (_spin.Tone, _spin.Text, _spin.Icon.Enabled) =
            isFree ? (Tone.Go, $"{Texts.Free}", false) : (Tone.Gold, $"{Texts.Spin}", true);
    }
}
