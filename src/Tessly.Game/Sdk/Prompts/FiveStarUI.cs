namespace Tessly.Game;

/// <summary>
/// Asks for a rating in stars, and sends a good one on to the publisher's store page, whose answer brings a reward.
/// </summary>
public sealed partial class FiveStarUI : Window
{
    private const int StarCount = 5;
    private const int FirstGoodStar = 2;

    // The chosen star, from 0. It is kept between openings.
    private int index = StarCount;

    public void OnClick_StarIcon(int star)
    {
        index = star;
        for (int i = 0; i < StarCount; i++)
            _stars[i].Picture = i <= index ? Icons.Star : Icons.StarEmpty;
    }

    public void OnClick_ClaimBtn()
    {
        if (index < FirstGoodStar)
            Close();
        else
            VoGameSDK.Invoke(VoCode.KORVU_GOTO_MARKET);
        E_EventId.FinishRataUsEvent.Fire();
        DeviceStore.SetInt(G.FINISH_RATA_US, 1);
    }

    public void OnClick_CancelBtn() => Close();

    protected override void OnBack() => OnClick_CancelBtn();
}
