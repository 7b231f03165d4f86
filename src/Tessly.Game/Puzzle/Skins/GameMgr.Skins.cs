namespace Tessly.Game;

// Dressing the tiles and the scenery in the chosen skin.
public sealed partial class GameMgr
{
    public BoardShade GameShadowBg { get; set; } = null!;

    public BoardBackdrop GameBigBg { get; set; } = null!;

    public Image m_ThemeBgObj => GameBigBg.Theme;

    public TileMaterial BlockMaterial => TileMaterial.Free;

    public TileMaterial MaskBlockMaterial => TileMaterial.Covered;

    public TileMaterial MaskBlockMaterial2 => TileMaterial.Stuck;

    /// <summary>Puts the chosen skin on the materials that all tiles share.</summary>
    public void UpdateBlockMaterialTexutre() =>
        BlockMaterial.MainTexture = MaskBlockMaterial.MainTexture = MaskBlockMaterial2.MainTexture = TileSkin.Current;

    /// <summary>Refreshes every tile of the level, wherever it is, and the scenery.</summary>
    public void ChangeBlockSkin()
    {
        foreach (var block in CurLevelAllBlocks.Concat(CurLvCollectedBlocks).Concat(_clearThreeBlocks).Concat(_clearBlocks))
            block.SetMaterial();
        ChangeBgSkin();
    }

    /// <summary>
    /// Shows the chosen skin's scenery. Its theme picture comes with it, or a skin from the save would start without
    /// one.
    /// </summary>
    public void ChangeBgSkin()
    {
        GameBigBg.Scenery.Picture = TileSkin.Current.Backdrop;
        GameShadowBg.Show(TileSkin.Current);
        SwitchTheme();
    }

    public void SwitchTheme()
    {
        m_ThemeBgObj.Picture = TileSkin.Current.Theme;
        m_ThemeBgObj.Show(TileSkin.Current.Theme is not null);
    }
}
