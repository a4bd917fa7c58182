using System.Runtime.InteropServices;

namespace Kelmor.Engine;

/// <summary>What an emitter does once it emits no more and its last particle is gone.</summary>
public enum ParticleEnding
{
    Nothing,

    /// <summary>Tells the <see cref="IParticleListener"/> components of its object.</summary>
    Report,

    DestroyObject,
}

public interface IParticleListener
{
    void OnParticlesStopped();
}

/// <summary>Throws out small squares that face the camera and fade away. They move and scale with the object.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const int MostParticles = 2000;

    public bool PlaysOnEnable = true;

    /// <summary>Particles thrown at once when a play begins.</summary>
    public int Burst;

    /// <summary>Particles a second, for <see cref="Seconds"/> or, when it loops, until it is stopped.</summary>
    public float Rate;

    public float Seconds = 1;
    public bool Loops;

    /// <summary>Each particle gets from half to all of the lifetime, speed and size.</summary>
    public float Lifetime = 1, Speed = 3, Size = 0.2f;

    /// <summary>How far a particle's course may stray from the object's up, in degrees.</summary>
    public float Spread = 30;

    /// <summary>Of the ball that particles start in.</summary>
    public float Radius;

    /// <summary>Acceleration towards the world's down.</summary>
    public float Gravity;

    /// <summary>Each particle takes one of these; white when there are none.</summary>
    public Color[] Colors = [];

    public ParticleEnding Ending;

    private readonly List<Particle> particles = [];
    private bool emitting;
    private float elapsed;
    private float owed;

    public ParticleEmitter() => Shadows = ShadowMode.Off;

    /// <summary>From the start of a play until its last particle is gone.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => particles.Count;

    internal Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        (IsPlaying, emitting, elapsed, owed) = (true, true, 0, 0);
        Emit(Burst);
    }

    /// <summary>Emits no more; the particles in the air live out their time.</summary>
    public void Stop() => emitting = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        IsPlaying = emitting = false;
    }

    internal override void OnAnimate()
    {
        if (!IsPlaying)
            return;

        var pull = Transform.DirectionToLocal(new(0, -Gravity * Time.Delta, 0));
        foreach (ref var particle in Particles)
        {
            particle.Velocity += pull;
            particle.Position += particle.Velocity * Time.Delta;
            particle.Age += Time.Delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (emitting)
            EmitSteadily();
        else if (particles.Count == 0)
            End();
    }

    private void EmitSteadily()
    {
        owed += Rate * Time.Delta;
        Emit((int)owed);
        owed %= 1;
        elapsed += Time.Delta;
        emitting = Loops || (Rate > 0 && elapsed < Seconds);
    }

    private void Emit(int count)
    {
        var random = Random.Shared;
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
        {
            particles.Add(new()
            {
                Position = Course(180) * (Radius * MathF.Cbrt(random.NextSingle())),
                Velocity = Course(Spread) * Varied(Speed),
                Lifetime = Varied(Lifetime),
                Size = Varied(Size),
                Turn = random.NextSingle(),
                Color = Colors is [] ? Color.White : Colors[random.Next(Colors.Length)],
            });
        }
    }

    private void End()
    {
        IsPlaying = false;
        if (Ending == ParticleEnding.DestroyObject)
            SceneObject.Destroy();
        else if (Ending == ParticleEnding.Report)
            Array.ForEach(SceneObject.GetAll<IParticleListener>(), heard => Guarded.Run(heard.OnParticlesStopped));
    }

    private static float Varied(float most) => most * (1 + Random.Shared.NextSingle()) / 2;

    /// <summary>A direction within a cone around up, all equally likely.</summary>
    private static Vector3 Course(float spread)
    {
        var up = float.Lerp(1, float.CosPi(spread / 180), Random.Shared.NextSingle());
        var (sin, cos) = float.SinCosPi(2 * Random.Shared.NextSingle());
        var outward = MathF.Sqrt(Math.Max(1 - up * up, 0));
        return new(cos * outward, up, sin * outward);
    }
}
