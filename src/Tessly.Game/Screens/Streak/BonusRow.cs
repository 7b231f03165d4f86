namespace Tessly.Game;

/// <summary>A row of cards that shows the bonuses of the streak's present stage.</summary>
public sealed class BonusRow(Plate[] m_RewardItem) : Component
{
    public static BonusRow Create()
    {
        Plate[] cards = [.. WinStreak.AllBonuses.Select(bonus => Kit.Card(236, 250).Named($"{bonus}").With(
            Kit.Icon(WinStreak.PictureOf(bonus), 160).At(0, 34),
            Kit.Text(WinStreak.NameOf(bonus), 36).Sized(212, 50).At(0, -78)))];
        return Ui.Row(24, cards).Named("Bonuses").Node.Add(new BonusRow(cards));
    }

    public void Refresh()
    {
        foreach (var (index, card) in m_RewardItem.Index())
            card.Show(index < G.GetVictoriesStage());
    }
}
