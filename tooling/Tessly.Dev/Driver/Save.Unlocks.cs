namespace Tessly.Dev;

// The props and skins that the levels so far have unlocked.
public sealed partial record Save
{
    /// <summary>
    /// Unlocks the props that are due by the save's level, with their first grants, and marks their guides as seen.
    /// The figures are those of the packaged tables.
    /// </summary>
    public Save WithPropsMet()
    {
        (int Level, string Flag, string Count, int Grant, string? Guide)[] props =
        [
            (5, AppConst.PropUnlockState_Undo, AppConst.PropCount_Undo, 3, null),
            (6, AppConst.PropUnlockState_Hint, AppConst.PropCount_Hint, 3, null),
            (7, AppConst.PropUnlockState_Reset, AppConst.PropCount_Shuffle, 3, null),
            (8, AppConst.PropUnlockState_Lightning, AppConst.PropCount_Lightning, 1, AppConst.GuildLightningTimes),
            (19, AppConst.HammerLockState_Cloud, AppConst.HammerCountList_Cloud, 2, AppConst.GuildHammerTimes),
        ];
        int level = int.Parse(Keys.GetValueOrDefault(AppConst.PassedLevelCount, "0")) + 1;
        return props.Where(prop => prop.Level <= level).Aggregate(this, (save, prop) =>
        {
            var unlocked = save.With(prop.Flag, 1).With(prop.Count, prop.Grant);
            return prop.Guide is null ? unlocked : unlocked.With(prop.Guide, 1);
        });
    }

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
