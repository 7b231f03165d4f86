/*
 * Builds the offer and the roulette as two groups under one stretched node and attaches the
 * component to it. Init shows the offer and hides the roulette; ShowEmptyRoulette does the
 * opposite when a draw begins, and PlayAnim and Reveal then bring in the prize and the fanfare.
 */
namespace Tessly.Game;

public sealed partial class InitialPropUI
{
    /// <summary>
    /// The prize flies between these places, so its group and the offer's must share one origin.
    /// </summary>
    private static readonly Vector2 OfferPlace = new(-446, -318), SpinPlace = new(0, 120), CountdownPlace = new(0, 760);

    private readonly BoosterMedal _offerMedal = new(136), _prize = new(420);
    private readonly ProgressBar m_GreenProgress = Kit.Bar(136, 34, Tone.Go);
    /// <summary>
    /// Only darkens: during a draw it is Tool.SetCanClick that blocks input.
    /// </summary>
    private readonly Shape maskImg = Kit.Dimmer().Set(dimmer => dimmer.CatchesPointer = false);
    private readonly Image m_LightingImg = Kit.Icon("Kit/Rays", 1400).Spinning(4).Overhanging();
    private readonly Label _prizeName = Kit.Label("", 96).Sized(900, 0);
    private Node _offer = null!, _roulette = null!, _fanfare = null!;

    /// <summary>
    /// Slots count from zero, so the last one has the index ExtendedCapacity - 1.
    /// </summary>
    private static Vector2 EighthSlotPlace => BoardLayout.Slot(SlotRow.ExtendedCapacity - 1);

    /// <summary>Makes the offer and the roulette, for a parent that is the whole stage.</summary>
    public static InitialPropUI Create()
    {
        var booster = new InitialPropUI();
        return booster.Build().Add(booster);
    }

    private Node Build()
    {
        var button = Kit.Pressable("Booster", new Node().Sized(150, 170), OnClickInitialPropBtn).With(
            _offerMedal.At(0, 12),
            m_GreenProgress.At(0, -66),
            Kit.Icon(Icons.Video, 64).At(52, 66).Pulsing(0.1f));
        _offer = Ui.Group("Offer", button).At(OfferPlace.X, OfferPlace.Y);
        _fanfare = Ui.Group("Fanfare", m_LightingImg, Sparkles.Burst().Scaled(2.4f), _prizeName.At(0, -310))
            .At(SpinPlace.X, SpinPlace.Y);
        _roulette = Ui.Group("Roulette", maskImg, _fanfare, _prize).Stretched().Having(new Canvas(3) { IsRelative = true });
        return Ui.Group(nameof(InitialPropUI), _offer, _roulette).Stretched();
    }

    private void ShowEmptyRoulette()
    {
        // With the offer inactive, the loop in CycleIcon also ends at its next check.
        _offer.Active = _fanfare.Active = _prize.Node.Active = false;
        // The node is switched on too, since OnFrame hides it when the offer's time is up.
        _roulette.Active = Node.Active = true;
    }
}
