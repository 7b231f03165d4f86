namespace Tessly.Game;

/// <summary>Gives the image of its node another picture in the Chinese editions.</summary>
public sealed class ImageTrans(Sprite m_SpriteTrans, bool isNotNativeSize = false) : Component
{
    protected override void OnStart()
    {
        if (!Edition.Current.IsChina || Node.Get<Image>() is not { } image)
            return;
        image.Sprite = m_SpriteTrans;
        if (!isNotNativeSize)
            image.SetNativeSize();
    }
}
