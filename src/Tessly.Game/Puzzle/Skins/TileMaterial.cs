namespace Tessly.Game;

/// <summary>A skin in some light. All tiles share three of these, so that one change of texture reskins them all.</summary>
public sealed class TileMaterial(Color light)
{
    public static TileMaterial Free => App.Current.Get<Shared>().Free;

    public static TileMaterial Covered => App.Current.Get<Shared>().Covered;

    /// <summary>Of an uncovered tile that glue holds fast.</summary>
    public static TileMaterial Stuck => App.Current.Get<Shared>().Stuck;

    public Color Light => light;

    public TileSkin MainTexture { get; set; } = TileSkin.Of(SkinType.normal);

    private sealed class Shared
    {
        public readonly TileMaterial Free = new(Color.White);
        public readonly TileMaterial Covered = new(Color.Rgb(0xA4A4DC));
        public readonly TileMaterial Stuck = new(Color.Rgb(0xF2DCEA));
    }
}
