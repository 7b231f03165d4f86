namespace Tessly.Game;

/// <summary>The home screen's way to the list of levels to replay.</summary>
public sealed class Main_SkipLevelBtn : Component
{
    private const int FirstLevel = 100;

    public static Main_SkipLevelBtn Create()
    {
        var button = new Main_SkipLevelBtn();
        return Kit.SideButton("Levels", Ui.Image("Home/Levels"), Kit.Label(Texts.ReplayLevels), button.OnClick, Tone.Go)
            .Add(button);
    }

    public void InitData() => this.Show(DataMgr.Instance.GetCurLevelId() >= FirstLevel);

    public void OnClick() => E_UIType.SkipLevelUI.Open(E_UIKinds.UI);
}
