namespace Tessly.Dev;

/// <summary>The chests and the settings' switches, whose pictures are looked up by computed names, have them all.</summary>
public sealed class HomeArtCheck : IContentCheck
{
    private static readonly string[] Switches = ["setting_sound", "setting_vibration", "3d_theme1", "3d_theme2"];

    public IEnumerable<string> Problems(Driver game) => Pictures.Missing(Enum.GetValues<ChestLook>()
        .SelectMany(look => new[] { $"Chests/{look}", $"Chests/{look}Shut", $"Chests/{look}Open" })
        .Concat(Switches.SelectMany(name => new[] { $"Textures/SettingIcon/{name}_on", $"Textures/SettingIcon/{name}_off" })));
}
