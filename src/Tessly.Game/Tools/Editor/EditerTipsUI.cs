namespace Tessly.Game;

/// <summary>What the editor's dialog is open for.</summary>
public enum EditerTipType
{
    DelectButton = 0,
    InsertButton = 1,

    /// <summary>A message.</summary>
    InvokeResult = 2,
    RandomLevel = 3,

    /// <summary>The report of a draw, with the offer of another.</summary>
    ContinueRandom = 4,
}

/// <summary>The level editor's dialog: messages, confirmations and the range of a random draw.</summary>
public sealed class EditerTipsUI : Component
{
    public const string WrongRange = "关卡字段为空或填写错误";

    private const string Ok = "确定";
    private const string Cancel = "取消";

    private readonly EditorUIManager _editor;
    private readonly Label m_TitleTx = Kit.Paragraph("").Named("Message").Set(label => label.ReadsTags = false);
    private readonly Node m_ButtonContainTrans = Kit.Row().Node;
    private readonly Node m_RandomLevelContains;
    private readonly TextField _lowest = Kit.Field("Lowest", Texts.EditorFrom, 300);
    private readonly TextField _highest = Kit.Field("Highest", Texts.EditorTo, 300);
    private Action? _confirm;

    private EditerTipsUI(EditorUIManager editor)
    {
        _editor = editor;
        _lowest.Submitted += RandomLevelByRange;
        _highest.Submitted += RandomLevelByRange;
        m_RandomLevelContains = Kit.Row(_lowest, Kit.Text("~", 60), _highest).Node;
        var panel = Kit.Panel(Kit.Title(Texts.EditorTitle), null,
            Kit.Space(0), m_TitleTx, m_RandomLevelContains, m_ButtonContainTrans);

        // The selection's frames lie one order above the map.
        Kit.Popup(panel.Scaled(0.75f)).Named("Dialog").Having(new Canvas(2)).Having(this).Hide();
    }

    public static EditerTipsUI Create(EditorUIManager editor) => new(editor);

    /// <summary>Shows the dialog, in place of whatever it showed.</summary>
    /// <param name="context">The text of a message or of a draw's report.</param>
    public void Init(EditerTipType editerTipType, string context = "")
    {
        m_RandomLevelContains.Active = editerTipType is EditerTipType.RandomLevel or EditerTipType.ContinueRandom;
        switch (editerTipType)
        {
            case EditerTipType.DelectButton:
                Present("确定删除关卡", Ok, _editor.DeleteLevelData, Cancel);
                break;
            case EditerTipType.InsertButton:
                Present("确定插入关卡", Ok, _editor.InsertLevelData, Cancel);
                break;
            case EditerTipType.RandomLevel:
                Present("范围内随机生成关卡配置", Ok, RandomLevelByRange);
                break;
            case EditerTipType.ContinueRandom:
                Present(context, "继续随机", RandomLevelByRange, Ok);
                break;
            default:
                EditorLog.Info(context);
                Present(context, Ok, Hide);
                break;
        }
    }

    public void Hide() => Node.Active = false;

    /// <summary>Draws a level from the range in the two fields, and loads it.</summary>
    public void RandomLevelByRange()
    {
        if (EditorUIManager.WholeNumber(_lowest) is not { } min || EditorUIManager.WholeNumber(_highest) is not { } max)
            _editor.Show(WrongRange);
        else if (_editor.RandomNum(min, max) is not EditorUIManager.NoLevel and int level)
            _editor.GenerateLevelByRange(level);
    }

    protected override void OnEnable() => Node.Get<Animator>()!.Play(Window.InClip);

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Back))
            Hide();
        else if (Input.WentDown(Key.Enter))
            _confirm?.Invoke();
    }

    /// <param name="close">The caption of a second button, which closes the dialog.</param>
    private void Present(string title, string confirm, Action onConfirm, string? close = null)
    {
        (m_TitleTx.Text, _confirm) = (title, onConfirm);
        m_ButtonContainTrans.DestroyChildren();
        m_ButtonContainTrans.With(
            Kit.Button("Confirm", confirm, Tone.Go, onConfirm).Sized(340, 130),
            close is null ? null : Kit.Button("Close", close, Tone.Calm, Hide).Sized(340, 130));
        this.Show();
    }
}
