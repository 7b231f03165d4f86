/*
 * Draws the card for the unlock that the won level moves towards. Show reads the highest passed
 * level and the showcase table, hides the card when there is no row for it, and otherwise plays
 * the entrance, draws the row and runs the fill from the percentage before this win to the one
 * after it. When the fill ends on the unlock's own level, a routine waits for a quiet moment and
 * queues UnLockTipsUI. The sequence and the routine are kept in fields so that IsFilling can tell
 * a waiting screen about both.
 */
namespace Tessly.Game;

/// <summary>The card on the win window that shows the next unlock. Its picture fills with colour, level by level.</summary>
public sealed class UnLockSlot
{
    private const float FillDelay = 2, FillSeconds = 1;
    private const int FillPulses = 10;
    private const float PictureSide = 250, TextX = 140, TextWidth = 480;
    private const string InClip = "in";

    /// <summary>
    /// The picture is there twice: the tinted copy shows whole, while the other appears from the
    /// bottom as its Fill grows.
    /// </summary>
    private readonly Image mask_img = Kit.Icon(null, PictureSide).Tinted(Palette.Navy.WithAlpha(0.55f));
    private readonly Image icon_img = Kit.Icon(null, PictureSide).Set(icon => icon.FillMode = FillMode.FromBottom);
    private readonly Plate title_img = Kit.Plate(Tone.Magic, 420, 92);
    private readonly Label title_text = Kit.Label("", 48).Sized(370, 64).At(0, 8);
    private readonly Label per_text = Kit.Label("", 44).Named("Percent");
    private readonly Label UnlockSoon = Kit.Text("", 44).Named("UnlockSoon").Sized(TextWidth, 70);
    private readonly Label _name = Kit.Text("", 60).Named("Name").Sized(TextWidth, 76);
    private readonly ProgressBar _bar = Kit.Bar(TextWidth, 70, Tone.Go);
    private readonly Node _card;
    private Sequence? m_Seq;
    private Routine? _announcement;

    public UnLockSlot(Node parent)
    {
        _card = Kit.Card(860, 320).Named("UnlockCard").Hidden().With(
            Kit.Well(270, 270).At(-270, 6).With(mask_img, icon_img),
            title_img.At(TextX, 150).With(title_text),
            _name.At(TextX, 42),
            UnlockSoon.At(TextX, 42),
            _bar.At(TextX, -66).With(per_text.At(0, 2))).Node;
        _card.Add(new Animator(new Clip(InClip)
            .Opacity(_card, (0.5f, 0), (0.7f, 1))
            .Move(_card, (0.5f, new Vector2(0, -220)), (0.95f, Vector2.Zero, Ease.OutBack))));
        parent.AddChild(_card);
    }

    /// <summary>True until the card has filled by the level just won, and has announced an unlock that this completes.</summary>
    public bool IsFilling => m_Seq is { IsActive: true } || _announcement is { IsRunning: true };

    public void Show()
    {
        int passed = DataMgr.Instance.GetPassedMaxLvId();
        var table = DataMgr.Instance.GetUnlockShowConfig();
        if (table.GetInfoByLevel(passed) is not { } row)
        {
            Hide();
            return;
        }

        _card.Show();
        _card.Get<Animator>()!.Trigger(InClip);
        Draw(UnlockLook.Of(row), levelsLeft: row.Level - passed);
        // With level 7 passed, the last unlock at 5 and the next at 10, Done is 2 and Span is 5,
        // so the bar runs from 20 to 40 percent.
        Fill(row, UnlockProgress.At(passed, table.GetLastInfoByLevel(passed)?.Level ?? 0, row.Level));
    }

    public void Hide()
    {
        Log.Info("执行hide");
        _card.Hide();
    }

    private static IEnumerable<Wait> Announce(UnlockShowInfo row)
    {
        // It must not break into a wheel that spins, nor be dropped by a purchase that leads home.
        yield return Wait.Until(() => Tool.IsCanClick() && !E_UIType.SuccessUI.IsCovered);
        Log.Info("打开解锁提示窗口");
        E_UIType.UnLockTipsUI.Queue(E_UIKinds.PopUi, new UnLockTipsData(row.Id), true);
    }

    private void Draw(UnlockLook look, int levelsLeft)
    {
        icon_img.Picture = mask_img.Picture = look.Picture;
        (title_img.Tone, title_text.OutlineColor, title_text.Text) = (look.Tone, look.Tone.Outline, look.Title.Text);
        _name.Text = look.Name;
        UnlockSoon.Text = $"再玩<color=#53ac00>{levelsLeft}</color>关解锁 {look.Name}";
        // Both lines sit at the same spot, so just one may show: the countdown needs the China
        // edition and at least one level left, and otherwise the plain name takes its place.
        UnlockSoon.Show(Edition.Current.IsChina && levelsLeft > 0);
        _name.Show(!UnlockSoon.Node.Active);
    }

    private void Fill(UnlockShowInfo row, UnlockProgress progress)
    {
        int before = progress.BeforeThisWin.Percent;
        ShowPercent(before);
        // A second Show during a fill must stop the first sequence, or both would write to the
        // same bar and each could announce.
        m_Seq?.Kill();
        m_Seq = Tween.Sequence().TiedTo(_card)
            .Wait(FillDelay)
            .Call(() => Sound.Vibrate(FillPulses))
            .Then(Tween.Between(before, progress.Percent, FillSeconds, ShowPercent).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                // Compares whole levels, not the tweened percentage: an unlock at level 10 is
                // announced once level 10 is passed.
                if (progress.Done == progress.Span)
                    _announcement = Zu_FrameManager.Instance.Run(Announce(row));
            });
    }

    private void ShowPercent(float percent)
    {
        // The tween passes fractions: 37.4 gives a fill of 0.374 and the text 37%.
        icon_img.Fill = _bar.Value = percent / 100;
        per_text.Text = $"{percent:0}%";
    }
}
