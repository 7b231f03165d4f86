/*
 * Checks how ResourceMgr loads a UI resource from its bundle, with dependencies first. Pack writes
 * bundles as zip archives where ResConfig looks for them, and a manifest bundle lists what each
 * depends on. LoadUI answers through a callback in a later frame, so tests run frames with Until
 * and then compare the results and log messages.
 */
using System.IO.Compression;

namespace Tessly.Tests;

public sealed class ResourceMgrTests : IDisposable
{
    private readonly AssetScene _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Loads_dependencies_once_and_serves_a_template_or_its_component()
    {
        Templates.Register("Sample", () => new Node().Add(new Marker()).Node);
        // The fonts and base bundles need each other, so loading must not go round in circles. The
        // missing "gone" is reported but does not stop the load.
        Pack("StandaloneWindows", "AssetBundleManifest.json",
            """{"ui/settingui.vogame": ["fonts", "gone"], "fonts": ["base"], "base": ["fonts"]}""");
        Pack("fonts", "a.txt", "");
        Pack("base", "b.txt", "");
        Pack("ui/settingui.vogame", "SettingUI.template", "Sample");
        List<object?> results = [];

        // All three requests are made before a frame runs, so they overlap and must share the
        // loading. They also share one node: asking for a Marker gives the component on it, and a
        // type that does not fit gives null, still through the callback.
        ResourceMgr.Instance.LoadUI<Node>(WinID.SettingUI, results.Add);
        ResourceMgr.Instance.LoadUI<Marker>(WinID.SettingUI, results.Add);
        ResourceMgr.Instance.LoadUI<string>(WinID.SettingUI, results.Add);
        _game.Until(() => results.Count == 3);

        Assert.Same(results.OfType<Node>().Single(), results.OfType<Marker>().Single().Node);
        Assert.Contains(null, results);
        Assert.Equal(["base", "fonts"], _game.Messages.Where(line => line.StartsWith("Loaded")).Select(Path.GetFileName).Order());
        Assert.Contains("有未加载成功的依赖包 path = " + ResConfig.GetFullPath("gone"), _game.Messages);
    }

    [Fact]
    public void A_name_that_its_bundle_lacks_is_an_error_without_a_callback()
    {
        Pack("ui/gameui.vogame", "Other.txt", "");

        ResourceMgr.Instance.LoadUI<string>(WinID.GameUI, _ => Assert.Fail());
        // Two messages mark the end of the load, as no callback will come.
        _game.Until(() => _game.Messages.Count == 2);

        Assert.Equal(["abm is null!!!", "资源加载出错,请检查资源名是否正确\nresName : GameUI"], _game.Messages);
    }

    private static void Pack(string bundle, string entry, string text)
    {
        string path = ResConfig.GetFullPath(bundle);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The writer is disposed before the archive, in reverse order of declaration, so the entry
        // is complete when the zip is closed. Create fails if the bundle already exists.
        using var archive = ZipFile.Open(path, ZipArchiveMode.Create);
        using var writer = new StreamWriter(archive.CreateEntry(entry).Open());
        writer.Write(text);
    }

    private sealed class Marker : Component;
}
