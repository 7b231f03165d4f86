namespace Tessly.Game;

/// <summary>One clockwise run of the wheel: it speeds up, turns evenly and slows to rest on its target angle.</summary>
public readonly record struct SpinMotion(float InitZ, float TargetAngle)
{
    private const float AccelerateT = 0.5f, UniformT = 1.5f, MaxSpeed = 600;
    private const float ExtraTurns = 5;

    /// <summary>The pointer never stops closer than this to a sector's edge.</summary>
    private const float EdgeMargin = 3;

    private const float BrakingTime = AccelerateT + UniformT;
    private const float RunUp = MaxSpeed * AccelerateT / 2;
    private const float BeforeBraking = RunUp + (MaxSpeed * UniformT);

    public float Route => InitZ - TargetAngle + (InitZ < TargetAngle ? 360 : 0) + (ExtraTurns * 360);

    public float Seconds => BrakingTime + SlowDownT;

    private float SlowDownT => (Route - BeforeBraking) / (MaxSpeed / 2);

    /// <summary>A run to a random place in a sector.</summary>
    public static SpinMotion Onto(int sector, int sectors, float initZ, Random random)
    {
        float size = 360f / sectors;
        return new(initZ, random.Range((size * sector) + EdgeMargin, (size * (sector + 1)) - EdgeMargin));
    }

    /// <summary>The way covered after some seconds.</summary>
    public float Distance(float t)
    {
        if (t < AccelerateT)
            return MaxSpeed / AccelerateT * t * t / 2;
        if (t < BrakingTime)
            return RunUp + (MaxSpeed * (t - AccelerateT));
        float braking = MathF.Min(t - BrakingTime, SlowDownT);
        return BeforeBraking + (MaxSpeed * braking) - (MaxSpeed / SlowDownT * braking * braking / 2);
    }
}
