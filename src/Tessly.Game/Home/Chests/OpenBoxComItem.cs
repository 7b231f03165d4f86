namespace Tessly.Game;

/// <summary>One slot of the chest window. Its reward grows out of the chest into it.</summary>
public sealed class OpenBoxComItem : IHasNode
{
    private const float Side = 220, FlightSeconds = 0.3f;

    private readonly DataMgr.ResType _type;
    private readonly Label valueText = Kit.Label("", 58);
    private readonly Node _reward;

    public OpenBoxComItem(DataMgr.ResType type)
    {
        _type = type;
        _reward = Ui.Group("Prize",
            Kit.Icon(Icons.Glow, Side * 1.3f).At(0, 20).Tinted(Palette.Yellow).Faded(0.6f),
            Kit.Reward(Ui.Image($"Props/{(int)type}"), valueText, Side));
        Node = Ui.Group($"Slot_{type}", _reward).Sized(Side);
    }

    public Node Node { get; }

    /// <summary>Shows the slot if it holds something, with its reward still out of sight.</summary>
    public void SetValue(int value)
    {
        valueText.Text = _type switch
        {
            DataMgr.ResType.coin => $"+ {value}",
            DataMgr.ResType.unlimitLife => Texts.ChestMinutes.With(G.UNLIMIT_CYCLE / TimeSpan.SecondsPerMinute),
            _ => $"x {value}",
        };
        Node.Active = value > 0;
        _reward.KillTweens();
        _reward.Scale = 0;
    }

    public void SetPosition(Node origin) => _reward.WorldPosition = origin.WorldPosition;

    /// <summary>Flies the reward to its place.</summary>
    public void Reset()
    {
        _reward.TweenScale(1, FlightSeconds).Eased(Ease.OutBack);
        _reward.TweenLocalPosition(Vector3.Zero, FlightSeconds);
    }
}
