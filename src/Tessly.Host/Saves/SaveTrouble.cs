namespace Tessly.Host;

/// <summary>What the player must be told about their save.</summary>
public enum SaveTrouble
{
    /// <summary>The save was damaged or gone, and the copy from the last good start took its place.</summary>
    Restored,

    /// <summary>The save was damaged and there is no good copy.</summary>
    Lost,

    /// <summary>The save cannot be written at the moment.</summary>
    Unwritable,
}

/// <summary>The words for each <see cref="SaveTrouble"/>.</summary>
public static class SaveTroubleTexts
{
    public static string Describe(this SaveTrouble trouble, Edition edition) => (trouble, edition.IsChina) switch
    {
        (SaveTrouble.Restored, false) => "Your save was damaged. Your progress is back as it was when you last started the game.",
        (SaveTrouble.Restored, true) => "存档已损坏，进度已恢复到上次启动游戏时。",
        (SaveTrouble.Lost, false) => "Your save was damaged, so a new game begins. The old file was kept.",
        (SaveTrouble.Lost, true) => "存档已损坏，游戏将重新开始。旧存档已保留。",
        (_, false) => "Your progress cannot be saved. Is the disk full or read-only? The game keeps trying.",
        (_, true) => "无法保存进度，磁盘可能已满或只读。游戏会继续尝试。",
    };
}
