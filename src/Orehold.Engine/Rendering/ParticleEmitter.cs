namespace Orehold.Engine.Rendering;

/// <summary>Throws out copies of a sprite, which then fly on by themselves in the world. Lengths are world units.</summary>
public sealed class ParticleEmitter : Graphic
{
    /// <summary>
    /// Those in flight, oldest first, in an array rather than a list: a list's code for them was compiled in the frame
    /// of the first spark.
    /// </summary>
    private Particle[] particles = new Particle[8];

    private int count;
    private bool isEmitting;
    private float owed;

    public Sprite? Sprite { get; set; }

    public bool PlaysOnActivate { get; set; }

    /// <summary>How many leave at once when the emitter is played.</summary>
    public int Burst { get; set; }

    /// <summary>How many leave each second until it is stopped.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; set; } = 0.5f;

    public (float Min, float Max) Speed { get; set; } = (2, 4);

    /// <summary>Degrees from the node's x axis.</summary>
    public float Direction { get; set; }

    /// <summary>The width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public float Gravity { get; set; }

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; set; }

    public (float Start, float End) Width { get; set; } = (0.4f, 0.1f);

    /// <summary>The colour that a particle has turned to when it goes.</summary>
    public Color EndColor { get; set; } = Color.White;

    public void Play()
    {
        isEmitting = true;
        owed = Burst;
    }

    /// <summary>Lets no more leave; those in the air finish their flight.</summary>
    public void Stop() => isEmitting = false;

    protected internal override void OnActivate()
    {
        count = 0;
        if (PlaysOnActivate)
        {
            Play();
        }
    }

    protected internal override void OnAnimate()
    {
        var step = Time.Delta;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            ref var particle = ref particles[i];
            particle.Progress += step / Lifetime;
            particle.Velocity.Y -= Gravity * step;
            particle.Position += particle.Velocity * step;
            if (particle.Progress >= 1)
            {
                continue;
            }

            particles[kept++] = particle;
        }

        count = kept;
        for (owed += isEmitting ? Rate * step : 0; owed >= 1; owed--)
        {
            var heading = Angles.Direction(Direction + Dice.Range(-Spread / 2, Spread / 2));
            Add(new Particle
            {
                Position = Node.Position,
                Velocity = Vector2.TransformNormal(heading, Node.ToWorldMatrix).Normalized() * Dice.Range(Speed.Min, Speed.Max),
                Spin = Dice.Range(-Spin, Spin),
            });
        }
    }

    protected internal override void Draw(SpriteBatch batch)
    {
        if (Sprite is null)
        {
            return;
        }

        var shape = Box.Around(Vector2.Zero, Sprite.Size / Sprite.Size.X);
        for (var i = 0; i < count; i++)
        {
            var particle = particles[i];
            var width = float.Lerp(Width.Start, Width.End, particle.Progress);
            batch.SetTransform(Angles.Pose(particle.Position, particle.Spin * particle.Progress * Lifetime, new Vector2(width)));
            batch.Draw(Sprite, shape, Color.Lerp(Color, EndColor, particle.Progress));
        }
    }

    private void Add(in Particle particle)
    {
        if (count == particles.Length)
        {
            var larger = new Particle[count * 2];
            Array.Copy(particles, larger, count);
            particles = larger;
        }

        particles[count++] = particle;
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Spin;
        public float Progress;
    }
}
