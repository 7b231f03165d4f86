namespace Tessly.Game;

/// <summary>
/// A soft pool of shade that sets the board off from the scenery: a plane of one unit, scaled to the board's area.
/// </summary>
public sealed class BoardShade(Image pool) : Component
{
    public static BoardShade Create()
    {
        var pool = Ui.Image("Effects/Glow").Named("GameShadowBg").Sized(1.2f).Having(new Canvas(BoardOrder.Shade));
        return pool.Node.Add(new BoardShade(pool)).Set(shade => shade.Show(TileSkin.Of(SkinType.normal)));
    }

    public void Show(TileSkin skin) => pool.Color = skin.Shade.WithAlpha(0.3f);
}
