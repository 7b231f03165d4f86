/*
 * Lays out the skin chooser: sample tiles above two rows of items. InitData fills the items and
 * selects the current one, and SelectOne calls ShowSamples to redraw the samples in its skin.
 */
namespace Tessly.Game;

public sealed partial class SkinChangeUI
{
    /// <summary>
    /// SkinOrder needs at least FirstRowItems entries, or slicing the rows in Build throws.
    /// </summary>
    private const int FirstRowItems = 3, SampleCount = 4, SampleStride = 5;
    private const float SampleWidth = 150, ItemSpacing = 30;

    private readonly Slab[] _samples =
        [.. Enumerable.Range(0, SampleCount).Select(_ => TilePicture.Create(SkinType.normal, 0, SampleWidth))];

    private SkinItem[] m_ItemList = null!;

    protected override Node Build()
    {
        // One item per position in SkinOrder, the order by which UpdateUI fills them.
        m_ItemList = [.. Enumerable.Range(0, Data.SkinOrder.Count).Select(position => new SkinItem($"Skin{position}", this))];
        return Kit.Dialog(Texts.TileSkins, OnClickOK,
            Kit.LitWell(280).With(_samples.Select((tile, place) =>
                Ui.Group("Sample", tile).At((place - ((SampleCount - 1) / 2f)) * 176, 4).Bobbing(12, 2 + (place * 0.25f)))),
            Ui.Row(ItemSpacing, m_ItemList[..FirstRowItems]),
            Ui.Row(ItemSpacing, m_ItemList[FirstRowItems..]),
            Kit.MainButton("OK", Texts.Ok, OnClickOK));
    }

    protected override void OnReady(List<object> args) => InitData();

    private void ShowSamples(SkinType skin)
    {
        foreach (var (place, tile) in _samples.Index())
        {
            // The samples show tiles 0, 5, 10 and 15; the group around each is what pops.
            var holder = tile.Showing(skin, place * SampleStride).Node.Parent!;
            holder.KillTweens();
            holder.TweenScale(1, 0.25f + (place * 0.06f)).From(0.5f).Eased(Ease.OutBack);
        }
    }
}
