namespace Tessly.Game;

/// <summary>The home screen's way to the win streak. It wears the badge of the stage reached.</summary>
public sealed class Main_VictoriesBtn : Component
{
    private const int FirstLevel = 16;

    private readonly Image _icon = Ui.Image(null);

    public static Main_VictoriesBtn Create()
    {
        var button = new Main_VictoriesBtn();
        return Kit.SideButton("Streak", button._icon, Kit.Label(Texts.StreakButton), button.Open, Tone.Magic).Add(button);
    }

    public void InitData()
    {
        this.Show(DataMgr.Instance.GetCurLevelId() >= FirstLevel);
        _icon.Picture = G.GetVictoriesStage() > 0 ? WinStreak.Badge : Icons.Flame;
    }

    public void Open() => E_UIType.VictoriesUI.Open(E_UIKinds.PopUi);
}
