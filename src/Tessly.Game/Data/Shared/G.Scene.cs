namespace Tessly.Game;

// Digit pictures, sizes and sort orders.
public static partial class G
{
    /// <summary>Shows a number of 0 or more as by <see cref="CreateNumByImg"/>.</summary>
    public static void UpdateLevel(int num, Node parent, NumSpriteColorType numSpriteColorType, int firstIndex) =>
        CreateNumByImg($"{Math.Max(num, 0)}", parent, numSpriteColorType, firstIndex);

    /// <summary>Shows a character on each child image from <paramref name="firstIndex"/> on, and hides those left over.</summary>
    public static void CreateNumByImg(string content, Node parent, NumSpriteColorType numSpriteColorType, int firstIndex)
    {
        foreach (var (place, child) in parent.Children.Skip(firstIndex).Index())
        {
            child.Active = place < content.Length;
            if (child.Active && child.Get<Image>() is { } image)
                image.Sprite = NumSprite(content[place], numSpriteColorType);
        }
    }

    /// <summary>The picture of each character, the last character first.</summary>
    public static List<Sprite> CreateNumSprite(string content, NumSpriteColorType numSpriteColorType) =>
        [.. content.Reverse().Select(character => NumSprite(character, numSpriteColorType))];

    /// <inheritdoc cref="CreateNumSprite(string, NumSpriteColorType)"/>
    public static List<Sprite> CreateNumSprite(int num, NumSpriteColorType numSpriteColorType) =>
        CreateNumSprite($"{num}", numSpriteColorType);

    /// <summary>Whether the screen is unusually tall.</summary>
    public static bool IsIphoneX() => Zu_Adaptation.IsIphoneX();

    public static bool IsPad() => Zu_Adaptation.IsPad();

    public static Node SetSizeWidth(Node selfRectTrans, float sizeWidth)
    {
        selfRectTrans.SizeOffset = selfRectTrans.SizeOffset with { X = sizeWidth };
        return selfRectTrans;
    }

    public static Node SetSizeHeight(Node selfRectTrans, float sizeHeight)
    {
        selfRectTrans.SizeOffset = selfRectTrans.SizeOffset with { Y = sizeHeight };
        return selfRectTrans;
    }

    /// <summary>The order of the nearest canvas above a node; 0 when there is none.</summary>
    public static int FindParentSortingOrder(Node targetTrans) =>
        targetTrans.Parent is { } parent ? parent.Get<Canvas>()?.Order ?? FindParentSortingOrder(parent) : 0;

    /// <summary>A routine that calls <paramref name="func"/> in the next frame.</summary>
    public static IEnumerable<Wait> IE_WaitForEndOfFrameFunc(Action func)
    {
        yield return Wait.Frame;
        func();
    }

    private static Sprite NumSprite(char character, NumSpriteColorType color) => Sprite.Load($"Number/{color}{character}");
}
