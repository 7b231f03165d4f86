namespace Tessly.Dev;

// What a player would see.
public sealed partial class Driver
{
    public E_UIType Top => WindowManager.GetTopInUIType();

    /// <summary>The window stack, top first.</summary>
    public IReadOnlyList<E_UIType> Windows => [.. WindowManager.Stack.Select(window => window.m_E_UiType)];

    /// <summary>Every button that a click would reach now.</summary>
    public IReadOnlyList<Node> Buttons =>
        [.. LiveNodes().Where(node => node.Get<IPressTarget>() is not null && Aim(node) is not null)];

    public IReadOnlyList<string> ButtonNames => [.. Buttons.Select(button => button.Name)];

    /// <summary>The labels of all shown windows, also of those under a pop-up.</summary>
    public IReadOnlyList<Label> Labels =>
        [.. LiveNodes().Select(node => node.Get<Label>()).OfType<Label>().Where(it => it is { Enabled: true, Text: not "" })];

    public IReadOnlyList<string> ShownTexts => [.. Labels.Select(label => label.Text)];

    /// <summary>The names of the sounds played since the last start, in order.</summary>
    public IEnumerable<string> Sounds =>
        ((SilentAudioDevice)Session.App.Setup.Audio).Played.Select(clip => clip.Replace(Zu_Manager_Sound.ClipSuffix, ""));

    private static IEnumerable<E_MaskType> MaskReasons => Zu_FrameManager.GetInstance().m_Script_Mask.Reasons;

    private Zu_Manager_UI WindowManager => Session.App.Get<Zu_Manager_UI>();

    public bool IsShown(string name) => Matches(name).Any(node => node.IsLive);

    /// <summary>The shown node of a name; of several, the one in the window that was opened last.</summary>
    public Node Find(string name) =>
        Matches(name).FirstOrDefault(node => node.IsLive) ?? throw Failure($"No \"{name}\" is shown.");

    /// <summary>The shown texts on and below a node, joined by spaces.</summary>
    public string TextOf(string name) => string.Join(" ", Labels.Where(IsWithin(Find(name))).Select(label => label.Text));

    private static Func<Label, bool> IsWithin(Node node) => label => label.Node.IsWithin(node);

    private static bool HasAncestors(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && HasAncestors(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private IEnumerable<Node> LiveNodes() => AllNodes().Where(node => node.IsLive);

    private List<Node> AllNodes()
    {
        Session.App.MakeCurrent();
        return Scenes.Root.Tree();
    }

    private List<Node> Matches(string name)
    {
        string[] path = name.Split('/');
        return
        [
            .. AllNodes()
                .Where(node => node.Name == path[^1] && HasAncestors(node.Parent, path.AsSpan(..^1)))
                .OrderByDescending(node => node.GetAbove<Zu_Component_UI>()?.Order ?? int.MaxValue),
        ];
    }
}
