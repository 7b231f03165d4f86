namespace Tessly.Game;

/// <summary>Where a house is in its income cycle.</summary>
public enum MissionState
{
    /// <summary>No cycle was started.</summary>
    None = 0,

    /// <summary>The cycle runs.</summary>
    Start = 1,

    /// <summary>The income waits to be collected.</summary>
    Finish = 2,
}
