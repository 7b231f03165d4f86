namespace Tessly.Game;

/// <summary>Spare nodes by key; the longest waiting is handed out first.</summary>
public sealed class Zu_Manager_Pool : XSingleton<Zu_Manager_Pool>
{
    private readonly Dictionary<string, Queue<Node>> m_Dict_ObjectPools = [];

    public static Zu_Manager_Pool GetInstance() => Instance;

    public void Add(Node node, string key, bool active = false)
    {
        if (!m_Dict_ObjectPools.TryGetValue(key, out var pool))
            m_Dict_ObjectPools[key] = pool = [];
        node.Active = active;
        pool.Enqueue(node);
    }

    /// <summary>Moves all the nodes out of the caller's list into the pool.</summary>
    public void AddRange(List<Node> nodes, string key, bool active = false)
    {
        nodes.ForEach(node => Add(node, key, active));
        nodes.Clear();
    }

    /// <summary>Takes a node out and activates it; null when there is none.</summary>
    public Node? Pop(string key)
    {
        if (!m_Dict_ObjectPools.TryGetValue(key, out var pool) || !pool.TryDequeue(out var node))
            return null;
        node.Active = true;
        return node;
    }

    /// <summary>Destroys every pooled node.</summary>
    public void Clear()
    {
        foreach (var node in m_Dict_ObjectPools.Values.SelectMany(pool => pool.Reverse()).ToList())
            node.Destroy();
        m_Dict_ObjectPools.Clear();
    }

    /// <summary>Destroys the nodes of one key.</summary>
    public void Clear(string key)
    {
        while (m_Dict_ObjectPools.TryGetValue(key, out var pool) && pool.TryDequeue(out var node))
            node.Destroy();
    }
}
