namespace Tessly.Game;

public static partial class Texts
{
    public static readonly TextId GuideMatch = new(10047);
    public static readonly TextId GuideKeepRoom = new(10048);
    public static readonly TextId GuideTitle = new(55010);
    public static readonly TextId GuideNext = new(55011);
}
