/*
 * Shows an empty group and closes when the player goes back.
 */
namespace Tessly.Game;

public sealed class ShowTipUI : Window
{
    protected override Node Build() => Ui.Group("View");

    protected override void OnBack() => Close();
}
