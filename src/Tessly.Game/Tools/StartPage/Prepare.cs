/*
 * Shows two fields, filled from the saved data whenever the page is enabled, and lets the
 * developer change them before play. Entering checks both, and only when both pass does it store
 * and save them and load the Logo scene; otherwise the page stays and a red line names the
 * problem. Money is handled as text from field to storage, so int's range does not limit it.
 */
using System.Globalization;

namespace Tessly.Game;

/// <summary>The developers' start page: it sets the town's level and money, and then starts the game.</summary>
public sealed class Prepare : Component
{
    private const float CaptionWidth = 720;

    /// <summary>
    /// Both rows come to the same width: 140 + 20 + 620 here and 140 + 20 + 430 + 20 + 170 for the
    /// money with its button, 780 each. A change to one calls for a change to the other.
    /// </summary>
    private readonly TextField m_CurLevelCountIpt = Kit.Field("TownLevel", "1", 620);
    private readonly TextField m_CurMoneyCountIpt = Kit.Field("TownMoney", "0", 430);
    private readonly Label _complaint = Kit.Text("", 40).Named("Complaint").Sized(Kit.ContentWidth, 44).Tinted(Palette.Red);

    public static Prepare Create()
    {
        var page = new Prepare();
        return Ui.Screen("StartPage").With(page.Build()).Node.Add(page);
    }

    /// <summary>Appends a zero to the amount's digits.</summary>
    public void OnClick_AddMoney() => m_CurMoneyCountIpt.Text = m_CurMoneyCountIpt.Text.Replace(".", "") + "0";

    public void OnClick_EnterBuildScene()
    {
        string money = m_CurMoneyCountIpt.Text.Trim();
        // Spaces around the number pass, while 2.5, an empty field or 3000000000, which overflows
        // an int, are refused. The level is checked first, so when both entries are wrong only its
        // complaint shows.
        if (!int.TryParse(m_CurLevelCountIpt.Text, CultureInfo.InvariantCulture, out int level))
        {
            _complaint.Text = $"{Texts.TownLevel}: {Texts.NotAWholeNumber}";
        }
        else if (money == "" || !StringOperation.IsAmount(money))
        {
            _complaint.Text = $"{Texts.NotAnAmount}";
        }
        else
        {
            Zu_LocalData.GetInstance().curLevel = level;

            // The town's arithmetic writes amounts without leading zeros, and adding nothing brings this one into that form.
            G.SetMoney(StringOperation.Add(money, "0"));
            // Saving waits until both values are set, and comes before the scene is replaced.
            Zu_LocalData.Save();
            Scenes.Load(GameScenes.Logo);
        }
    }

    protected override void OnEnable()
    {
        var saved = Zu_LocalData.GetInstance();
        m_CurLevelCountIpt.Text = $"{saved.curLevel}";
        m_CurMoneyCountIpt.Text = saved.curMoneyCount;
    }

    private static LayoutGroup Entry(Caption caption, string picture, params IHasNode[] controls) => Ui.Column(6,
        Kit.Text(caption).Sized(CaptionWidth, 0).Set(label => label.Align = TextAlign.Left),
        Ui.Row(20, [Kit.Icon(picture, 140), .. controls]));

    private Node Build() => Kit.Screen("StartUp/Backdrop",
        Kit.Icon(Icons.Logo, 760).At(Anchor.Top, 0, -330),
        Kit.Panel(Kit.Title(Texts.StartPageTitle), null,
            Entry(Texts.TownLevel, "Town/Houses/House113", m_CurLevelCountIpt),
            Entry(Texts.TownMoney, "Town/Money/Enough", m_CurMoneyCountIpt,
                Kit.Button("AddMoney", "x10", Tone.Gold, OnClick_AddMoney).Sized(170, 116)),
            _complaint,
            Kit.Button("Enter", Texts.Play, Tone.Go, OnClick_EnterBuildScene, Icons.Play)).At(0, -220));
}
