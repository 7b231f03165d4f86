namespace Tessly.Engine;

/// <summary>
/// The scenes of the game, and the tree of the one that is loaded. A load takes effect at the end of the frame.
/// </summary>
public static class Scenes
{
    private static State Current => App.Current.Get<State>();

    /// <summary>The parent of the scene's top nodes.</summary>
    public static Node Root => Current.Root;

    /// <summary>The name of the loaded scene; empty before the first load.</summary>
    public static string LoadedName => Current.LoadedName;

    /// <summary>Adds a scene under the next index.</summary>
    /// <param name="build">Builds the scene's top nodes; their components are created in this order.</param>
    public static void Register(string name, Func<IEnumerable<IHasNode>> build) => Current.Known.Add(new Definition(name, build));

    public static void Load(string name)
    {
        int index = Current.Known.FindIndex(scene => scene.Name == name);
        Load(index >= 0 ? index : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name)));
    }

    public static void Load(int index) => Prepare(index).MayActivate = true;

    /// <summary>Starts a load that waits for <see cref="SceneLoad.MayActivate"/> before it replaces the loaded scene.</summary>
    public static SceneLoad Prepare(int index) => Current.Pending = new SceneLoad(Current.Known[index].Name);

    /// <summary>Moves a node to the top of the scene and lets it outlive every later load.</summary>
    public static void KeepAcrossLoads(Node node)
    {
        node.SetParent(Root, keepWorldPose: true);
        Current.Survivors.Add(node);
    }

    internal static void FinishLoad()
    {
        if (Current.Pending is { } load)
            FinishLoad(Current, load);
    }

    private static void FinishLoad(State state, SceneLoad load)
    {
        load.Progress = SceneLoad.Ready;
        if (!load.MayActivate)
            return;

        state.Pending = null;
        var leaving = state.Root.Children.Except(state.Survivors).ToList();
        leaving.ForEach(node => node.Active = false);
        leaving.ForEach(node => node.Destroy());
        Camera.Main.Reset();
        state.LoadedName = load.Name;
        Log.Guard(state.Known.First(scene => scene.Name == load.Name), Enter);
        load.Progress = 1;
        Log.Info($"Loaded the scene {load.Name}.");
    }

    // All nodes are in the tree before the first is created, so that a creation step can find the others.
    private static void Enter(Definition scene)
    {
        var nodes = scene.Build().Select(top => top.Node).ToList();
        var waking = nodes.FindAll(node => node.Active);
        foreach (var node in nodes)
        {
            node.Active = false;
            Root.AddChild(node);
        }

        waking.ForEach(node => node.Active = true);
    }

    private sealed record Definition(string Name, Func<IEnumerable<IHasNode>> Build);

    private sealed class State
    {
        public readonly Node Root = Node.CreateSceneRoot();
        public readonly List<Definition> Known = [];
        public readonly HashSet<Node> Survivors = [];
        public string LoadedName = "";
        public SceneLoad? Pending;
    }
}
