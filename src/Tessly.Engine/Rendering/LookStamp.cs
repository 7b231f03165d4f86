namespace Tessly.Engine;

/// <summary>
/// Numbers the looks that a graphic passes through: the number changes whenever the look differs from the one before.
/// Keep it in a field of the graphic.
/// </summary>
/// <typeparam name="TLook">All that decides the graphic's pixels, besides its node's place and what it inherits.</typeparam>
public struct LookStamp<TLook>
    where TLook : struct, IEquatable<TLook>
{
    private TLook _look;
    private long _number;

    public long Of(in TLook look)
    {
        if (_number == 0 || !_look.Equals(look))
            (_look, _number) = (look, _number + 1);
        return _number;
    }
}
