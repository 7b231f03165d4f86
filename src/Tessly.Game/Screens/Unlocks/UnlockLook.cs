namespace Tessly.Game;

/// <summary>How a row of the unlock showcase is shown.</summary>
/// <param name="Picture">Null for a row of an unknown type, which also has no title.</param>
public sealed record UnlockLook(string? Picture, Caption Title, Tone Tone, string Name)
{
    /// <summary>The values of <see cref="UnlockShowInfo.Type"/>.</summary>
    public const string Skin = "Skin", Prop = "Prop", System = "System";

    private const string Folder = "Textures/UnlockShot/";

    public static UnlockLook Of(UnlockShowInfo row)
    {
        string name = Edition.Current.IsChina ? row.SubjectName_cn : row.SubjectName;
        return row.Type switch
        {
            Skin => new($"{Folder}unlockslot_{Skin}{row.SubType}", Texts.NewTiles, Tone.Magic, name),
            Prop => new(HammerBlows.Picture(HammerOf(row).IconName), Texts.NewHammer, Tone.Calm, name),
            System => new($"{Folder}completed_bg_house", Texts.NewFeature, Tone.Stop, name),
            _ => new(null, "", Tone.Off, name),
        };
    }

    public static HammerInfo HammerOf(UnlockShowInfo row) => DataMgr.Instance.GetHammerConfig().GetInfoByID(row.SubType);
}
