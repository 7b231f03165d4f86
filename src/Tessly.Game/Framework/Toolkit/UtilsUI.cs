namespace Tessly.Game;

/// <summary>Looking nodes up by path, and changing one coordinate of a position.</summary>
public static class UtilsUI
{
    /// <summary>The component at a child path (the node itself for an empty one), or null.</summary>
    public static T? GetComponent<T>(Node? tf, string path = "")
        where T : class
    {
        var found = path == "" ? tf : tf?.Find(path);
        if (found is null)
            Log.Error(tf is null ? "tf is null" : $"找不到节点路径：path = {path}");
        return found?.Get<T>();
    }

    public static void SetTextPerferred(Label text)
    {
        text.Node.Size = Vector2.Zero;
        text.Node.Size = text.TextSize;
    }

    public static void SetLocalPosX(this Node trans, float x) => trans.LocalPosition = trans.LocalPosition with { X = x };

    public static void SetLocalPosY(this Node trans, float y) => trans.LocalPosition = trans.LocalPosition with { Y = y };

    public static void SetLocalPosZ(this Node trans, float z) => trans.LocalPosition = trans.LocalPosition with { Z = z };

    public static void SetPosX(this Node trans, float x) => trans.WorldPosition = trans.WorldPosition with { X = x };

    public static void SetPosY(this Node trans, float y) => trans.WorldPosition = trans.WorldPosition with { Y = y };

    public static void SetPosZ(this Node trans, float z) => trans.WorldPosition = trans.WorldPosition with { Z = z };

    public static void SetAnchoredPosX(this Node trans, float x) =>
        trans.AnchoredPosition = trans.AnchoredPosition with { X = x };

    public static void SetAnchoredPosY(this Node trans, float y) =>
        trans.AnchoredPosition = trans.AnchoredPosition with { Y = y };

    /// <summary>Anchors have no depth, so this is the local z.</summary>
    public static void SetAnchoredPosZ(this Node trans, float z) => trans.SetLocalPosZ(z);
}
