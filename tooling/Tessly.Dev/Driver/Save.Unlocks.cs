namespace Tessly.Dev;

public sealed partial record Save
{
    /// <summary>Owns the tile skins and hammer skins that the showcase offers before a level, with none of them chosen.</summary>
    public Save WithUnlocksBefore(int level)
    {
        // Skins are stored by their place in the chooser, which is the order of unlocking in every edition.
        var rows = Json.Parse<UnlockShowConfig>(Content.ReadText("Config/UnlockShow")!).UnlockShow;
        var owned = rows.Where(row => row.Level < level).ToLookup(row => row.Type, row => row.SubType);
        var save = this;
        if (owned.Contains(UnlockLook.Skin))
            save = save.With(AppConst.UnLockSkinList, Json.Write(new { skins = owned[UnlockLook.Skin].Prepend(0) }));
        if (owned.Contains(UnlockLook.Prop))
        {
            string hammers = string.Concat(owned[UnlockLook.Prop].Select(id => $"{id},"));
            save = save.With(AppConst.UnlockHammerList_Cloud, Keys.GetValueOrDefault(AppConst.UnlockHammerList_Cloud) + hammers);
        }

        return save;
    }
}
