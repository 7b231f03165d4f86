namespace Tessly.Game;

public sealed partial class GuideItemUI
{
    private const float FadeSeconds = 0.2f;

    private Node UImg_Background = null!;
    private Node finger = null!;
    private Node _light = null!;

    protected override Node Build()
    {
        var hand = GuideHand.Create().Sized(182, 224);
        var view = Ui.Group("Popup",
            Kit.Dimmer(),
            _light = Ui.Group("Light", Kit.Icon(Icons.Glow, 520).Pulsing(0.12f).Overhanging(), Kit.StageRays(560)),
            UImg_Background = new Node(nameof(UImg_Background)).Stretched(),
            finger = Ui.Group("Finger", hand)).Stretched();
        return view.Having(new Animator(new Clip(InClip).Opacity(view, (0, 0), (FadeSeconds, 1))));
    }

    protected override void OnReady(List<object> args) => InitData(args);

    protected override void OnBack() => OnClickCopy();

    /// <summary>Puts a copy of a node's look, in place of any earlier one, exactly over it.</summary>
    private void Spotlight(Node target)
    {
        UImg_Background.DestroyChildren();
        var copy = UImg_Background.AddChild(target.CopyLook());
        (copy.WorldPosition, copy.WorldScale) = (target.WorldPosition, target.WorldScale);
        _light.WorldPosition = target.WorldPosition;

        // The wrist points to the right; on that side of the screen it is mirrored, to stay in sight.
        finger.LocalScale = new Vector3(_light.LocalPosition.X > 0 ? -1 : 1, 1, 1);
        Kit.Pressable("Spotlight", copy, OnClickCopy);
    }
}
