using SkiaSharp;

namespace Tessly.Engine;

/// <summary>
/// Sends out the particles of its emitters, the first emitter's in front, and moves them in its node's plane. It plays each
/// time it is enabled, and allocates nothing once it has held its largest crowd.
/// </summary>
public sealed class Particles(params IEnumerable<Emitter> emitters) : Graphic
{
    private const float FlutterSpeed = 9;

    private readonly Stream[] _streams = [.. emitters.Select(emitter => new Stream(emitter))];
    private float _time;
    private bool _isEmitting;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>The number of particles alive.</summary>
    public int Count => _streams.Sum(static stream => stream.Count);

    /// <summary>The size of the first emitter's burst.</summary>
    public int FirstBurst
    {
        get => _streams[0].Emitter.Burst;
        set => _streams[0].Emitter = _streams[0].Emitter with { Burst = value };
    }

    /// <summary>Starts the emitters from their beginning. Particles that are still alive fly on.</summary>
    public void Play()
    {
        (_time, _isEmitting) = (0, true);
        foreach (var stream in _streams)
        {
            stream.Rewind();
            stream.EmitUpTo(0);
        }
    }

    /// <summary>Sends out no more, and lets the living ones run their course.</summary>
    public void Stop() => _isEmitting = false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        foreach (var stream in _streams)
            stream.Count = 0;
    }

    protected internal override void OnFrame()
    {
        _time += Time.Delta;
        foreach (var stream in _streams)
        {
            stream.Move(Time.Delta);
            if (_isEmitting)
                stream.EmitUpTo(_time);
        }
    }

    protected internal override void Paint(Painter painter)
    {
        for (int i = _streams.Length - 1; i >= 0; i--)
        {
            foreach (ref readonly var particle in _streams[i].Alive)
                Paint(painter, _streams[i], particle);
        }
    }

    private void Paint(Painter painter, Stream stream, in Particle particle)
    {
        var (emitter, sprite, canvas) = (stream.Emitter, stream.Sprite, painter.Canvas);
        float progress = particle.Age / particle.Life;
        float scale = float.Lerp(emitter.StartScale, emitter.EndScale, Ease.OutCubic.At(progress));
        if (emitter.Pulses)
            scale *= MathF.Sin(progress * MathF.PI);
        float flip = emitter.Flutters ? MathF.Cos(particle.Phase + (particle.Age * FlutterSpeed)) : 1;
        float alpha = emitter.Fade > 0 ? MathF.Min((1 - progress) / emitter.Fade, 1) : 1;
        float angle = emitter.Streaks
            ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
            : float.DegreesToRadians(particle.Angle);
        var half = sprite.Size * (particle.Size * scale / sprite.Size.X / 2);

        canvas.Save();
        canvas.Translate(particle.Position.X, -particle.Position.Y);
        canvas.RotateRadians(-angle);
        canvas.Scale(1, flip);
        var tint = Color * particle.Color;
        var area = new SKRect(-half.X, -half.Y, half.X, half.Y);
        painter.Draw(painter.ImageFor(sprite, area), area, tint.WithAlpha(tint.A * alpha));
        canvas.Restore();
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public float Phase;
    }

    /// <summary>An emitter at work, with the particles that it has sent out.</summary>
    private sealed class Stream(Emitter emitter)
    {
        private Particle[] _particles = [];
        private bool _hasBurst;
        private int _trickled;

        public Emitter Emitter { get; set; } = emitter;

        public Sprite Sprite { get; } = Sprite.Load(emitter.Picture);

        public int Count { get; set; }

        public Span<Particle> Alive => _particles.AsSpan(0, Count);

        public void Rewind() => (_hasBurst, _trickled) = (false, 0);

        public void EmitUpTo(float time)
        {
            if (time < Emitter.Delay)
                return;
            for (int i = 0; !_hasBurst && i < Emitter.Burst; i++)
                Emit((i + Rng.Decor.NextSingle()) / Emitter.Burst);
            _hasBurst = true;

            int due = (int)(MathF.Min(time - Emitter.Delay, Emitter.Duration) * Emitter.Rate);
            for (; _trickled < due; _trickled++)
                Emit(Rng.Decor.NextSingle());
        }

        public void Move(float seconds)
        {
            float kept = MathF.Exp(-Emitter.Drag * seconds);
            int survivors = 0;
            foreach (ref var particle in Alive)
            {
                particle.Age += seconds;
                particle.Velocity = (particle.Velocity * kept) - new Vector2(0, Emitter.Gravity * seconds);
                particle.Position += particle.Velocity * seconds;
                particle.Angle += particle.Spin * seconds;
                if (particle.Age < particle.Life)
                    _particles[survivors++] = particle;
            }

            Count = survivors;
        }

        /// <param name="bearing">Where in the range of directions it leaves, from 0 to 1.</param>
        private void Emit(float bearing)
        {
            if (Count == _particles.Length)
                Array.Resize(ref _particles, Math.Max(Emitter.Burst, (2 * Count) + 1));
            var random = Rng.Decor;
            float degrees = float.Lerp(Emitter.Direction.Min, Emitter.Direction.Max, bearing);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var direction = new Vector2(cos, sin);
            var scatter = new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
            _particles[Count++] = new Particle
            {
                Position = Emitter.Origin + (Emitter.Area * scatter) + (direction * Emitter.Radius.Draw()),
                Velocity = direction * Emitter.Speed.Draw(),
                Color = random.Pick(Emitter.Colors),
                Life = Emitter.Life.Draw(),
                Size = Emitter.Size.Draw(),
                Angle = Emitter.Angle.Draw(),
                Spin = Emitter.Spin.Draw(),
                Phase = random.Range(0, MathF.Tau),
            };
        }
    }
}
