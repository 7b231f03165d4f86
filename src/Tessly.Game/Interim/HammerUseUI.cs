/*
 * Shows an untitled dialog; its close button and going back both resume.
 */
namespace Tessly.Game;

public sealed class HammerUseUI : GuideWindow
{
    protected override Node Build() => Kit.Dialog("", CloseAndResume);

    protected override void OnBack() => CloseAndResume();
}
