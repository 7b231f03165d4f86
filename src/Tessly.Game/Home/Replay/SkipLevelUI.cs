namespace Tessly.Game;

/// <summary>The list of every level reached, from which one is picked to play again.</summary>
public sealed partial class SkipLevelUI : Window
{
    public void OnClickCloseBtn() => Close();
}
