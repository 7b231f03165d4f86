/*
 * Gathers the paths that the game's own naming methods give for skins, birds, ice and effects, and
 * reports those without a resource. Then it groups each skin's faces by a hash to find equal ones.
 * Both steps run only as the caller enumerates the problems.
 */
namespace Tessly.Dev;

/// <summary>
/// Every picture that the board looks up by a computed name exists, and no two faces of a skin are the same picture.
/// </summary>
public sealed class BoardArtCheck : IContentCheck
{
    public IEnumerable<string> Problems(Driver game)
    {
        var skins = Enum.GetValues<SkinType>();
        IEnumerable<string> paths =
        [
            .. skins.SelectMany(Faces),
            .. skins.Select(skin => TileSkin.Of(skin).Backdrop),
            .. skins.Select(skin => TileSkin.Of(skin).Theme).OfType<string>(),
            .. skins.Select(skin => $"Textures/BlockSkinIcon/icon_{skin}"),
            .. Enumerable.Range(0, BirdView.TypeCount).Select(BirdView.Picture),
            .. Enumerable.Range(1, Ice.MostHits).Select(Ice.Picture),
            .. EffectTemplates.Pictures,
        ];
        foreach (string problem in Pictures.Missing(paths))
            yield return problem;

        foreach (var skin in skins)
        {
            // Faces without a resource are left out, since they were reported above and have no
            // bytes to hash. Two different skins may share a picture.
            var twins = Faces(skin).Where(Resources.Exists).GroupBy(Fingerprint).Where(faces => faces.Count() > 1);
            foreach (var faces in twins)
                yield return $"These faces are the same picture: {string.Join(", ", faces)}.";
        }
    }

    private static IEnumerable<string> Faces(SkinType skin) =>
        Enumerable.Range(0, Patterns.Count).Select(TileSkin.Of(skin).FacePath);

    /// <summary>
    /// Hashes the encoded file and not its pixels, so one image saved in two ways counts as two
    /// pictures.
    /// </summary>
    private static string Fingerprint(string path) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Resources.Load(path, static (_, file) => file)!));
}
