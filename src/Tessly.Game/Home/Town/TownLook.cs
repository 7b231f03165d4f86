namespace Tessly.Game;

/// <summary>The effects and small widgets that the town's windows share.</summary>
internal static class TownLook
{
    /// <summary>Banknotes that are thrown up and flutter down.</summary>
    public static Particles Notes(int count, float speed) => Sparkles.Of(Sparkles.Paper with
    {
        Picture = TownArt.Money,
        Burst = count,
        Direction = (35, 145),
        Speed = (speed * 0.5f, speed),
        Gravity = speed * 1.3f,
        Size = (60, 90),
        Life = (speed / 1400, speed / 1000),
        Colors = [Color.White],
    });

    /// <summary>A note and, beside it, a sum of town money.</summary>
    public static LayoutGroup Sum(Label amount, string note = TownArt.Money) =>
        Ui.Row(12, Kit.Icon(note, amount.FontSize * 1.3f), amount);

    /// <summary>A change of income: what it was, an arrow, and what it is.</summary>
    public static Shape Change(Label before, Label after, string noteAfter = TownArt.Money) =>
        Kit.Well(740, 130).With(
            Sum(before).At(-205, 0),
            Ui.Image("Town/Arrow").Turned(-90),
            Sum(after.Tinted(Palette.Yellow), noteAfter).At(205, 0));

    public static string PerSecond(int income) => G.FormatCoins(income) + "/s";
}
