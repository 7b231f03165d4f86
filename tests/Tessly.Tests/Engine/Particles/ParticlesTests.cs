/*
 * Counts the live particles of an emitter as time is advanced through the inherited Rig, and
 * checks that a running one costs neither memory nor random numbers of the rules.
 */
namespace Tessly.Tests;

public sealed class ParticlesTests : Rig
{
    private static readonly Emitter Stars = new("Effects/Star") { Speed = (100, 200), Life = 1 };

    [Fact]
    public void BurstsAfterItsDelayTricklesForItsDurationAndDiesOut()
    {
        var particles = Scenes.Root.AddChild(Sparkles.Of(Stars with { Burst = 5, Delay = 0.25f, Rate = 8, Duration = 0.5f }));

        int[] counts = [.. Enumerable.Range(0, 8).Select(_ => CountAfter(particles, 0.25f))];

        // The burst of 5 comes at 0.25 s, then two particles each quarter second until 0.75 s.
        // Each lives one second, so they leave in the same order.
        Assert.Equal([5, 7, 9, 9, 4, 2, 0, 0], counts);
    }

    [Fact]
    public void StopsWithoutKillingAndStartsAfreshWhenShownAgain()
    {
        var particles = Scenes.Root.AddChild(Sparkles.Of(Stars with { Burst = 3, Rate = 100 }));
        particles.Stop();
        Assert.Equal(3, CountAfter(particles, 0.5f));

        particles.Hide();
        particles.Show();
        // Three, not six: showing it again bursts anew and keeps none of the old ones.
        Assert.Equal(3, particles.Count);
    }

    [Fact]
    public void ARunningEmitterNeitherAllocatesNorTouchesTheRulesNumbers()
    {
        Rng.Reseed(7);
        Scenes.Root.AddChild(Sparkles.Of(Stars with { Rate = 40 }));
        // Twice the life of a particle, so births and deaths have evened out before memory is
        // measured.
        Wait(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Wait(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(new Random(7).Next(), Rng.Rules.Next());
    }

    private int CountAfter(Particles particles, float seconds)
    {
        Frames(1, seconds);
        return particles.Count;
    }
}
