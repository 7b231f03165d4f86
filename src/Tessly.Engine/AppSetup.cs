namespace Tessly.Engine;

/// <summary>Everything that a game gets from the world outside it.</summary>
public sealed record AppSetup
{
    /// <summary>The folder for this player's files.</summary>
    public required string DataFolder { get; init; }

    public required ILogSink Log { get; init; }

    public ResourceLibrary Content { get; init; } = ResourceLibrary.Packaged;

    public KeyStore DeviceStore { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IShell Shell { get; init; } = new MemoryShell();

    public IAudioDevice Audio { get; init; } = new SilentAudioDevice();

    /// <summary>Seeds all random numbers: with the same seed, the same clicks replay a game exactly.</summary>
    public int Seed { get; init; } = Random.Shared.Next();
}
