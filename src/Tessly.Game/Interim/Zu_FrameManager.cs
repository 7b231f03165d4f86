/*
 * Adds no members of its own to the singleton base.
 */
namespace Tessly.Game;

public sealed class Zu_FrameManager : Singleton<Zu_FrameManager>;
