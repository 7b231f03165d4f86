/*
 * Creates itself on a fresh node and reports level 0 for both sides.
 */
namespace Tessly.Game;

public sealed class DataConflictUI : Component
{
    public static DataConflictUI Create() => new Node().Add(new DataConflictUI());

    public static (int Local, int Cloud) ReadLevels() => (0, 0);

    public void InitData() { }
}
