/*
 * Plays the draw of a random booster once its video has been watched. RandomInitialProp is the
 * script: it blocks input and pauses play, then waits in turn for the tweens that PlayAnim, Reveal
 * and Use return. Play and input come back just before the prize lands, and the booster is granted
 * on landing.
 */
namespace Tessly.Game;

// The draw runs on the frame manager, so that the booster comes and the input is freed even if the screen is hidden meanwhile.
public sealed partial class InitialPropUI
{
    private const int Pops = 15, DrawPulses = 3;
    private const float originShowImgScale = 0.8f, ArrivalScale = 0.2f, DimOpacity = 0.5f;
    private const float DimSeconds = 0.5f, GrowSeconds = 0.3f, EntranceSeconds = 0.55f, PopSeconds = 0.15f;
    private const float RevealSeconds = 0.5f, AdmireSeconds = 0.8f, FlightSeconds = 0.5f, ResumeLead = 0.15f;

    /// <summary>The booster that the spin shows.</summary>
    private int showImgIndex = 1;

    private IEnumerable<Wait> RandomInitialProp()
    {
        Tool.SetCanClick(E_MaskType.Main, false);
        GameMgr.Instance.PauseGame();
        ShowEmptyRoulette();
        yield return Until(maskImg.TweenAlpha(DimOpacity, DimSeconds).From(0));
        yield return Until(PlayAnim());

        // Drawn only now and independent of the spin, which ends on the same picture each time;
        // Reveal swaps in the real result.
        var booster = (InitialPropType)Rng.Rules.Next(BoosterMedal.Kinds);
        yield return Until(Reveal(booster));
        // Not waited for: the half second of fading fits inside the 0.8 seconds of AdmireSeconds.
        maskImg.TweenAlpha(0, DimSeconds);
        yield return Wait.Seconds(AdmireSeconds);

        var flight = Use(booster);
        // The flight has already started. After 0.35 of its 0.5 seconds play resumes, so the level
        // is running again when the booster is granted.
        yield return Wait.Seconds(FlightSeconds - ResumeLead);
        LevelPopup.ResumeLevel();
        Tool.SetCanClick(E_MaskType.Main, true);
        yield return Until(flight);
        // Comes after the flight, whose completion grants the booster.
        this.Hide();

        static Wait Until(Tween tween) => Wait.Until(() => !tween.IsActive);
    }

    /// <summary>Brings the large picture from the offer's place to the middle, and spins it.</summary>
    private Sequence PlayAnim()
    {
        // The spin opens on booster 0, which is why showImgIndex starts at 1.
        _prize.Present(InitialPropType.AddBlock);
        _prize.At(OfferPlace.X, OfferPlace.Y).Scaled(originShowImgScale).Faded(1).Show();
        var spin = Tween.Sequence()
            .Then(_prize.TweenAnchoredPosition(SpinPlace, EntranceSeconds).Eased(Ease.OutBack))
            .With(_prize.TweenScale(1, GrowSeconds).Eased(Ease.OutBack));
        // Each pop changes the picture and then grows it from 0.8 to 1. Fifteen pops of 0.15
        // seconds take 2.25 seconds after the entrance.
        for (int pop = 0; pop < Pops; pop++)
        {
            spin.Call(ShowNextBooster)
                .Then(Tween.Between(originShowImgScale, 1, PopSeconds, scale => _prize.Scaled(scale)).Eased(Ease.OutBack));
        }

        return spin;
    }

    private void ShowNextBooster()
    {
        _prize.Present((InitialPropType)showImgIndex);
        // Wraps 1, 2, 0. Fifteen pops are five full rounds, so the index is back at 1 for the next
        // draw.
        showImgIndex = (showImgIndex + 1) % BoosterMedal.Kinds;
        Sound.Play("dailyItemTick");
    }

    private Tween Reveal(InitialPropType booster)
    {
        _prize.Present(booster);
        _prizeName.Text = $"{_prize.Name}";
        _fanfare.Show();
        m_LightingImg.TweenScale(0.8f, GrowSeconds).From(0.3f).Eased(Ease.OutBack);
        Sound.Play("spin_reward");
        Sound.Vibrate(DrawPulses);
        return _prize.TweenScale(1, RevealSeconds).From(0).Eased(Ease.OutCirc);
    }

    /// <summary>Sends the picture to where its booster acts, and grants the booster when it is there.</summary>
    private Tween Use(InitialPropType booster)
    {
        _fanfare.Hide();
        // The hammer has no target place on the screen, so its picture shrinks where it is.
        if (booster == InitialPropType.WoodHammer)
            return _prize.TweenScale(0, FlightSeconds).OnComplete(() => WinStreak.Grant(booster.AsBonus()));

        var target = booster == InitialPropType.AddBlock ? EighthSlotPlace : CountdownPlace;
        // Shrinking takes the first 0.4 seconds and fading the last 0.1, while the move, inserted
        // at 0, spans all 0.5.
        return Tween.Sequence()
            .Then(_prize.TweenScale(ArrivalScale, FlightSeconds * 0.8f))
            .Then(_prize.TweenOpacity(0, FlightSeconds * 0.2f))
            .At(0, _prize.TweenAnchoredPosition(target, FlightSeconds).Eased(Ease.Linear))
            .Call(() => Sound.Vibrate(1))
            .OnComplete(() => WinStreak.Grant(booster.AsBonus()));
    }
}
