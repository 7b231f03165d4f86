/*
 * Gives typed access to rows of two animation names, front and back, each an empty text unless
 * set.
 */
namespace Tessly.Game;

/// <summary>The town's cars, with ids from 1.</summary>
public sealed class VehicleDataConfig : BaseConfig<VehicleDataConfigData>
{
    public static VehicleDataConfig Instance => App.Current.Get<VehicleDataConfig>();
}

public sealed class VehicleDataConfigData : BaseConfigData
{
    public string frontAnimationName { get; init; } = "";

    public string backAnimationName { get; init; } = "";
}
