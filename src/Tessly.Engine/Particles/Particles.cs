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
    private long _movements;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>The number of particles alive.</summary>
    public int Count
    {
        get
        {
            int count = 0;
            foreach (var stream in _streams)
                count += stream.Count;
            return count;
        }
    }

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

    /// <summary>Changes with every frame in which a particle is alive.</summary>
    protected internal override long? LookNumber => _movements;

    protected internal override void OnFrame()
    {
        _time += Time.Delta;
        bool wasSeen = Count > 0;
        foreach (var stream in _streams)
        {
            stream.Move(Time.Delta);
            if (_isEmitting)
                stream.EmitUpTo(_time);
        }

        if (wasSeen || Count > 0)
            _movements++;
    }

    /// <summary>Around all living particles, at the largest that each may grow to.</summary>
    protected internal override SKRect? Reach(in Matrix3x2 toDevice, Viewport viewport)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var stream in _streams)
        {
            var emitter = stream.Emitter;
            float growth = MathF.Max(MathF.Max(emitter.StartScale, emitter.EndScale), 0) * MathF.Max(stream.Sprite.Size.Y / stream.Sprite.Size.X, 1);
            foreach (ref readonly var particle in stream.Alive)
            {
                // Half the diagonal of the largest square that the particle may be drawn in, however it turns.
                var radius = new Vector2(particle.Size * growth * 0.71f);
                (min, max) = (Vector2.Min(min, particle.Position - radius), Vector2.Max(max, particle.Position + radius));
            }
        }

        return min.X > max.X ? SKRect.Empty : ReachOf(new Rect(min, max - min), toDevice);
    }

    protected internal override void Paint(Painter painter)
    {
        for (int i = _streams.Length - 1; i >= 0; i--)
        {
            var stream = _streams[i];
            if (stream.Count == 0)
                continue;
            if (!stream.Emitter.Flutters)
            {
                PaintCrowd(painter, stream);
                continue;
            }

            foreach (ref readonly var particle in stream.Alive)
                Paint(painter, stream, particle);
        }
    }

    /// <summary>
    /// All of a stream's particles in one draw, from one copy of the picture that suits the largest. A particle that
    /// flutters is squashed, which this draw cannot do.
    /// </summary>
    private void PaintCrowd(Painter painter, Stream stream)
    {
        var (emitter, sprite) = (stream.Emitter, stream.Sprite);
        float largest = 0;
        foreach (ref readonly var particle in stream.Alive)
            largest = MathF.Max(largest, particle.Size * Look(emitter, particle).Scale);
        var image = painter.ImageFor(sprite, new SKRect(0, 0, largest, largest * sprite.Size.Y / sprite.Size.X));

        var (sprites, places, tints) = stream.Batch();
        var whole = new SKRect(0, 0, image.Width, image.Height);
        int i = 0;
        foreach (ref readonly var particle in stream.Alive)
        {
            var (scale, alpha, angle) = Look(emitter, particle);
            var tint = Color * particle.Color;
            sprites[i] = whole;
            places[i] = SKRotationScaleMatrix.Create(
                particle.Size * scale / image.Width, -angle, particle.Position.X, -particle.Position.Y, image.Width / 2f, image.Height / 2f);
            tints[i++] = tint.WithAlpha(tint.A * alpha);
        }

        // The rest of the room is drawn at no size.
        Array.Clear(places, i, places.Length - i);
        painter.Canvas.DrawAtlas(image, sprites, places, tints, SKBlendMode.Modulate, Painter.Sampling, painter.Tinted(Color.White));
    }

    private static (float Scale, float Alpha, float Angle) Look(Emitter emitter, in Particle particle)
    {
        float progress = particle.Age / particle.Life;
        float scale = float.Lerp(emitter.StartScale, emitter.EndScale, Ease.OutCubic.At(progress));
        if (emitter.Pulses)
            scale *= MathF.Sin(progress * MathF.PI);
        float alpha = emitter.Fade > 0 ? MathF.Min((1 - progress) / emitter.Fade, 1) : 1;
        float angle = emitter.Streaks
            ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
            : float.DegreesToRadians(particle.Angle);
        return (scale, alpha, angle);
    }

    private void Paint(Painter painter, Stream stream, in Particle particle)
    {
        var (emitter, sprite, canvas) = (stream.Emitter, stream.Sprite, painter.Canvas);
        var (scale, alpha, angle) = Look(emitter, particle);
        float flip = MathF.Cos(particle.Phase + (particle.Age * FlutterSpeed));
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
        private (SKRect[] Sprites, SKRotationScaleMatrix[] Places, SKColor[] Tints) _batch = ([], [], []);
        private bool _hasBurst;
        private int _trickled;

        public Emitter Emitter { get; set; } = emitter;

        public Sprite Sprite { get; } = Sprite.Load(emitter.Picture);

        public int Count { get; set; }

        public Span<Particle> Alive => _particles.AsSpan(0, Count);

        public void Rewind() => (_hasBurst, _trickled) = (false, 0);

        /// <summary>Room to draw all the particles at once, as much as they may ever need.</summary>
        public (SKRect[] Sprites, SKRotationScaleMatrix[] Places, SKColor[] Tints) Batch()
        {
            if (_batch.Places.Length != _particles.Length)
                _batch = (new SKRect[_particles.Length], new SKRotationScaleMatrix[_particles.Length], new SKColor[_particles.Length]);
            return _batch;
        }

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
