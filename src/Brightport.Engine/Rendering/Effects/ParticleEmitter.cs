/*
 * Keeps particles in a ring of fixed size and works out where they are only to draw them. Play
 * reaches Begin on the running emitters from its object down, which sets the stop time and lets
 * out the burst; OnLateFrame adds the steady flow until that time. Both go through Emit, which
 * fills the ring and pushes _lastDeath on. Submit draws the live particles, and carries on after a
 * stop until _lastDeath has passed.
 */
using Brightport.Engine.Rendering.Drawing;

namespace Brightport.Engine.Rendering.Effects;

/// <summary>
/// Lets particles out along its object's forward. They stay where they were born when the emitter moves, so one emitter
/// can be played here and there in turn. Playing and stopping include the emitters on the objects below.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : RenderComponent
{
    private const float DrawDistance = 250f;

    /// <summary>A longer way in one frame is a jump, along which nothing is strewn.</summary>
    private const float LongestStep = 8f;

    /// <summary>
    /// Allocated by the first Emit. An unused slot has a Life of 0, which no age is below, so it
    /// counts as dead.
    /// </summary>
    private Particle[] _particles = [];
    private int _next;
    /// <summary>
    /// The fraction of a particle carried to the next frame: a Rate of 30 at 60 frames a second
    /// adds 0.5, so one comes out every second frame.
    /// </summary>
    private float _owed;
    private double _stopTime;
    private double _lastDeath;
    private Vector3 _lastPosition;

    public bool PlayOnEnable { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; } = style.Rate;

    /// <summary>Off holds the flow back without ending the play.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Multiplies the colour of the particles to come.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    public bool IsPlaying => Now < _stopTime;

    public int LiveCount => _particles.Count(particle => Now < particle.Birth + particle.Life);

    private double Now => Owner.Runtime.Clock.PreciseTime;

    // A generator of its own, so that effects never change what happens in the game.
    private SeededRandom Random => field ??= new SeededRandom((ulong)(Owner.Id * 31 + Owner.Components.Count + style.Burst));

    public void Play() => ForEachEmitter(Owner, static emitter => emitter.Begin());

    /// <summary>Particles that are out live on.</summary>
    public void Stop() => ForEachEmitter(Owner, static emitter => emitter._stopTime = 0);

    internal override void Submit(DrawList list)
    {
        if (Now >= _lastDeath)
        {
            return;
        }

        var sprites = list.LayerOf(this).Sprites;
        var light = style.Unlit || style.Blending == Blending.Additive ? Rgba.White : list.Lighting.InOpenAir;
        for (var i = 0; i < _particles.Length; i++)
        {
            // Starting at the slot to be overwritten next takes a full ring oldest first, so newer
            // particles are added after older ones.
            ref readonly var particle = ref _particles[(_next + i) % _particles.Length];
            var age = (float)(Now - particle.Birth);
            if (age < particle.Life)
            {
                Draw(particle, age, light, list, sprites);
            }
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Array.Clear(_particles);
        (_stopTime, _lastDeath) = (0, 0);
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        var position = Owner.Position;
        var from = Vector3.Distance(_lastPosition, position) < LongestStep ? _lastPosition : position;
        _owed += Emitting ? MathF.Max(0f, Rate) * App.Clock.DeltaTime : 0f;
        var count = (int)_owed;
        // Counts from 1, so 4 particles land at 0.25, 0.5, 0.75 and 1 of the way; 0 would repeat
        // the spot where the last frame ended.
        for (var i = 1; i <= count; i++)
        {
            Emit(Vector3.Lerp(from, position, (float)i / count));
        }

        (_owed, _lastPosition) = (_owed - count, position);
    }

    private static void ForEachEmitter(SceneObject root, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is ParticleEmitter { IsRunning: true } emitter)
            {
                action(emitter);
            }
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            ForEachEmitter(root.Children[i], action);
        }
    }

    private void Begin()
    {
        // A burst alone plays for its longest possible life; under the default infinite Duration,
        // IsPlaying would stay true long after it had gone.
        var isBurstAlone = style.Burst > 0 && Rate <= 0f;
        _stopTime = Now + (isBurstAlone ? style.Life.Max : style.Duration);
        _lastPosition = Owner.Position;
        for (var i = 0; i < style.Burst; i++)
        {
            Emit(_lastPosition);
        }
    }

    private void Emit(Vector3 position)
    {
        if (_particles.Length == 0)
        {
            _particles = new Particle[Math.Max(style.Capacity, style.Burst)];
        }

        // An attached particle is stored in the emitter's own space, and Draw applies the owner's
        // pose of that moment.
        var pose = style.Attached ? Pose.Identity : new Pose(position, Owner.Rotation);
        // Drawing the cosine evenly, not the angle, spreads courses evenly over the cone instead
        // of crowding its middle; 180 degrees gives -1 to 1. The sideways part then brings the
        // length to one.
        var ahead = Random.Range(Scalar.Cos(style.Spread), 1f);
        var course = new Vector3(Random.InsideUnitCircle().Normalized * MathF.Sqrt(1f - ahead * ahead), ahead);
        var particle = new Particle(
            pose.ToWorld(Random.InsideUnitSphere() * style.Radius),
            pose.Rotation * course * style.Speed.Draw(Random),
            Now,
            style.Life.Draw(Random),
            style.Size.Draw(Random),
            Random.Range(-1f, 1f),
            Tint);
        _particles[_next] = particle;
        _next = (_next + 1) % _particles.Length;
        _lastDeath = Math.Max(_lastDeath, Now + particle.Life);
    }

    private void Draw(in Particle particle, float age, Rgba light, DrawList list, SpriteList sprites)
    {
        const float ShadeSpread = 0.08f;
        var progress = age / particle.Life;
        var (position, velocity) = particle.MotionAt(age, style);
        if (style.Attached)
        {
            (position, velocity) = (Owner.Pose.ToWorld(position), Owner.Rotation * velocity);
        }

        // Growth is quick at first and eases off: with a Growth of 3, the factor half-way through
        // life is 1 + 2 * 0.75 = 2.5.
        var radius = particle.Size / 2f * Scalar.Mix(1f, style.Growth, progress * (2f - progress));
        if (!list.Sees(Bounds.Around(position, new Vector3(radius * 2f)), DrawDistance))
        {
            return;
        }

        // Smoke that drifts into the camera thins out, rather than filling the screen many times over.
        var distance = Vector3.Distance(position, list.Eye.Position);
        var nearness = style.Attached ? 1f : Scalar.Fraction(radius, radius * 2.5f, distance);
        var color = Rgba.Mix(style.Color, style.EndColor ?? style.Color, progress) * particle.Tint * light;
        // With a Fade of 0.5, a particle three quarters through its life keeps 0.25 / 0.5, or
        // half, of its alpha.
        var alpha = color.A * nearness * (style.Fade > 0f ? Scalar.Fraction(0f, style.Fade, 1f - progress) : 1f);
        if (alpha > 0f)
        {
            var (right, up) = Axes(particle, age, velocity, radius, list.Eye);
            var packed = SpriteList.Pack(color.Shaded(1f + particle.Quirk * ShadeSpread).WithAlpha(alpha), style.Blending);
            sprites.Add(position, right, up, style.Shape, packed);
        }
    }

    private (Vector3 Right, Vector3 Up) Axes(in Particle particle, float age, Vector3 velocity, float radius, Pose eye)
    {
        // Half the way covered in Stretch seconds, as seen by the eye. It is zero without Stretch
        // or for motion straight along the view, and the particle is then drawn as a plain or
        // tumbling quad.
        var streak = (velocity * style.Stretch / 2f).ProjectedOnPlane(eye.Forward);
        if (streak.Normalized is var along && along != Vector3.Zero)
        {
            return (Vector3.Cross(along, eye.Forward) * radius, streak + along * radius);
        }

        // Quirk sets both the first angle and the speed: 0.5 with a Tumble of 200 starts at 180
        // degrees and turns 100 a second, while a negative one turns the other way.
        var angle = particle.Quirk * (360f + style.Tumble * age);
        var rotation = style.Tumble > 0f ? Quaternion.Euler(angle, angle * 0.7f, angle * 1.3f) : eye.Rotation;
        return (rotation * Vector3.Right * radius, rotation * Vector3.Up * radius * (style.Tumble > 0f ? 0.55f : 1f));
    }
}
