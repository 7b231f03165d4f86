namespace Tessly.Game;

/// <summary>A nest with a bird in it, or with the shadow of one that is still to be found, and room for a mark.</summary>
public sealed class BirdNest : IHasNode
{
    private const float HopSeconds = 0.35f;

    private readonly Image _bird = Kit.Icon(Icons.UnknownBird, 180).At(0, 26);
    private readonly Image _mark = Kit.Icon(null, 84).At(70, -66).Hidden();

    public BirdNest() => Node = Ui.Group("Nest", Ui.Image(Icons.Nest).Sized(216, 108).At(0, -68), _bird, _mark).Sized(216, 240);

    public Node Node { get; }

    public void Empty()
    {
        _bird.Picture = Icons.UnknownBird;
        _mark.Hide();
    }

    public BirdNest Holding(int birdType) => this.Set(_ => _bird.Picture = BirdView.Picture(birdType));

    public void MarkRight(int birdType)
    {
        Holding(birdType).Mark(Icons.RightMark);
        _bird.TweenScale(1, HopSeconds).From(0.3f).Eased(Ease.OutBack);
    }

    public void MarkWrong() => Mark(Icons.WrongMark);

    private void Mark(string picture)
    {
        _mark.Picture = picture;
        _mark.Show();
        _mark.TweenScale(1, HopSeconds).From(0).Eased(Ease.OutBack);
    }
}
