/*
 * One bubble serves both announcements: the two Show methods swap its contents, showing one and
 * hiding the other. Neither makes the bubble itself visible; FadeThrough does, after moving it
 * under the given parent.
 */
namespace Tessly.Game;

/// <summary>The bubble that announces a reward or a purchase; see <see cref="Tool.ShowTips"/>.</summary>
public sealed class GetItemTips : Component
{
    private const float FadeSeconds = 0.4f, HoldSeconds = 1.5f;
    private const int LifeId = 10007;

    private readonly Label _success = Kit.Label(Texts.PurchaseSuccess, 60).Sized(560, 0);
    private readonly Image _icon = Ui.Image(null).Named("icon_img").Sized(140);
    private readonly Label _count = Kit.Label("", 84).Named("count_text");
    private readonly LayoutGroup _item;

    private GetItemTips() => _item = Ui.Row(16, _icon, _count).Named("HorLayout");

    public static GetItemTips Create()
    {
        var tip = new GetItemTips();
        return Ui.Shape(Palette.Navy, 60).Named(nameof(GetItemTips)).Sized(640, 200)
            .Set(bubble => bubble.BorderWidth = 6)
            .With(tip._success, tip._item)
            .Having(new Canvas(SortOrder.Tip)).Hidden().Node.Add(tip);
    }

    public void ShowPurchaseSuccess()
    {
        _success.Show();
        _item.Hide();
    }

    public void ShowGetProp(int id, int count)
    {
        _success.Hide();
        _item.Show();
        // The icon is reused, so its scale is set on both branches: after 10007 at 0.8, another id
        // must return to 1.
        _icon.Scaled(id == LifeId ? 0.8f : 1).Sprite = Tool_LoadData.LoadResIcon($"{id}");
        _count.Text = $"+{count}";
        _item.Arrange();
    }

    /// <summary>
    /// Fades in, stays and fades out, in the middle of the screen and for as long as <paramref name="parent"/> is shown.
    /// </summary>
    internal void FadeThrough(Node parent)
    {
        // A sequence still running would hide the bubble in the middle of the new showing.
        this.KillTweens();
        // Compared before the move, while the old parent is known. A bubble still visible under
        // the same parent goes on from its present opacity, without a flicker.
        if (!Node.Active || Node.Parent != parent)
            Node.Opacity = 0;
        Node.SetParent(parent);
        (Node.WorldPosition, Node.WorldScale) = (Vector3.Zero, WindowCanvases.Normal.WorldScale);
        this.Show();
        Tween.Sequence()
            .Then(this.TweenOpacity(1, FadeSeconds))
            .Wait(HoldSeconds)
            .Then(this.TweenOpacity(0, FadeSeconds))
            .OnComplete(() => this.Hide());
    }
}
