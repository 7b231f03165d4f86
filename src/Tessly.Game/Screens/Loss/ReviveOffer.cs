/*
 * Draws the offer of a revive and its countdown. Create puts the parts in a column and attaches
 * the component to it; Show then picks the picture, tip and tray or extra time for the kind of
 * loss. The owner calls ShowCountdown each frame that the clock runs, while Show rebuilds the row
 * of tiles.
 */
namespace Tessly.Game;

/// <summary>Shows what a revive would do, inside the ring that counts down the time left to take it.</summary>
public sealed class ReviveOffer : Component
{
    private const float RingSide = 380, TileWidth = 96, TilePitch = 104, RowWidth = 740;

    private readonly Image RetryCountDownImg = Kit.Icon("Loss/Ring", RingSide).Set(ring => ring.FillMode = FillMode.Clockwise);
    private readonly Image _gift = Kit.Icon(null, 210).Named("Gift");
    private readonly Label _seconds = Kit.Label("", 62).Named("Seconds");
    private readonly Label _tip = Kit.Paragraph("").Named("Tip");
    private readonly Node _tiles = new("Tiles");
    private readonly Plate _tray = Kit.Card(Kit.ContentWidth, 150, Tone.Wood).Named("Tray");
    private readonly Label _extraTime = Kit.Label(Texts.SixtySeconds, 96, Tone.Go.Outline).Tinted(Tone.Go.Top).Sized(600, 110);
    private readonly Plate SecondReviveImg = Kit.Plate(Tone.Stop, 290, 84).Named("LastChance")
        .With(Kit.Label(Texts.LastChance, 42, Tone.Stop.Outline).Sized(250, 56).At(0, 7));

    /// <summary>
    /// The number last written, so that the label changes once a second and not every frame.
    /// </summary>
    private int _shownSeconds;

    public static ReviveOffer Create()
    {
        var offer = new ReviveOffer();
        var dial = Ui.Group("Dial",
            Kit.Icon("Loss/Dial", RingSide),
            offer.RetryCountDownImg,
            offer._gift.Pulsing(0.08f, 1),
            Kit.Badge(offer._seconds, 112).At(150, -130),
            offer.SecondReviveImg.At(-215, 140).Turned(12)).Sized(RingSide);
        return Kit.Column(dial, offer._tray.With(offer._tiles.At(0, 10)), offer._extraTime, offer._tip).Node.Add(offer);
    }

    public void Show(ReviveType type, bool isLastRevive)
    {
        bool isTimeOut = type == ReviveType.TimeOut;
        var (gift, tip) = isTimeOut ? (Icons.Clock, Texts.TimeReviveTip)
            : isLastRevive ? (Icons.Lightning, Texts.LightningReviveTip)
            : (Icons.Undo, Texts.RowReviveTip);
        _gift.Picture = gift;
        _tip.Text = $"{tip}";
        // The badge is kept for a full row: a last revive after a timeout gets no mark here.
        SecondReviveImg.Show(isLastRevive && !isTimeOut);
        _extraTime.Show(isTimeOut);
        _tray.Show(!isTimeOut);
        // int.MaxValue makes TakeLast return the whole row, so on the last revive every tile hops.
        ShowRow(hopping: isLastRevive ? int.MaxValue : GameMgr.TilesReturnedByRevive);
    }

    public void ShowCountdown(float secondsLeft, float whole)
    {
        // The last frame can take the time below zero, which must not reach the ring's fill.
        RetryCountDownImg.Fill = MathF.Max(secondsLeft, 0) / whole;
        // Rounded up, so 9.2 seconds shows 10, 0.3 shows 1, and 0 appears only when the time is
        // over.
        int seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds != _shownSeconds)
            _seconds.Text = $"{_shownSeconds = seconds}";
    }

    /// <summary>
    /// The clip outlasts the hop, which leaves a rest: the eighth tile starts at 0.63 and lands at
    /// 1.03 of 1.6 seconds.
    /// </summary>
    private static Clip Hop(Node tile, float delay) => new Clip("Hop")
        .Move(tile,
            (delay, Vector2.Zero), (delay + 0.2f, new Vector2(0, 36), Ease.OutQuad), (delay + 0.4f, Vector2.Zero, Ease.InQuad))
        .Lasting(1.6f);

    /// <summary>The player's own row, in which the tiles that the revive would take are eager to go.</summary>
    private void ShowRow(int hopping)
    {
        _tiles.DestroyChildren();

        var skin = TileSkin.Chosen;
        var picks = GameMgr.Instance.CurLvCollectedBlocks;
        // Seven tiles need 728 and keep full size; eight need 832 and shrink to about 0.89. An
        // empty row divides by zero to infinity, which Min turns into 1.
        _tiles.Scale = MathF.Min(1, RowWidth / (picks.Count * TilePitch));
        foreach (var (index, (_, pick)) in GameMgr.Instance.RowTiles.Index())
        {
            var tile = _tiles.AddChild(Ui.Group("Tile", TilePicture.Create(skin, pick.NomalBlockType, TileWidth)));
            // Centres the row on zero: of seven tiles the first stands at -312 and the fourth at
            // 0. The index comes from RowTiles and the count from picks, so both must hold the
            // same number.
            tile.At((index - ((picks.Count - 1) / 2f)) * TilePitch, 0);
            if (picks.TakeLast(hopping).Contains(pick))
                tile.Playing(Hop(tile, index * 0.09f));
        }
    }
}
