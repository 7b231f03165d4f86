/*
 * Hides the ad banner when the window is ready and shows it again on closing, for which the back
 * action shares the close button's handler; without an AdsMgr both steps are skipped.
 */
namespace Tessly.Game;

/// <summary>Offers to pre-register for three other games.</summary>
public sealed partial class FindMoreGameUI : Window
{
    public void OnClickBackBtn()
    {
        Close();
        AdsMgr.InstanceOrNull?.ShowBanner(true);
    }

    public void OnClickVantorReverse() => ZuDEvent.Instance.processOn("reserve_vantor");

    public void OnClickEllinReverse() => ZuDEvent.Instance.processOn("reserve_ellin");

    public void OnClickQuorraReverse() => ZuDEvent.Instance.processOn("reserve_quorra");

    protected override void OnBack() => OnClickBackBtn();

    protected override void OnReady(List<object> args) => AdsMgr.InstanceOrNull?.ShowBanner(false);
}
