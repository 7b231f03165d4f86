namespace Tessly.Game;

/// <summary>A block of ice in a slot: snowed over while it takes two hits, cracked while it takes one.</summary>
public sealed class Ice(Image iceImg) : Component
{
    public const int MostHits = 2;

    public Image IceImg => iceImg;

    public static string Picture(int hitsLeft) => $"Textures/Single/Ice{hitsLeft}";

    public static Ice Create()
    {
        var block = Ui.Image(null).Named("IceImg").Sized(114, 126).At(0, -6);
        return Ui.Group("Ice", block).Add(new Ice(block));
    }

    /// <param name="value">The hits left.</param>
    public void SetIceState(int value, bool isPlayEffect)
    {
        IceImg.Picture = value > 0 ? Picture(value) : null;
        if (isPlayEffect && value is 0 or 1)
            EffectPlayMgr.Instance.PlayEffect(value == 1 ? EffectType.Ice2 : EffectType.Ice1, Node.WorldPosition);
    }
}
