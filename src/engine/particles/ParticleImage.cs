/*
 * Asks for a rebuild in each late update that has particles to show or wipe away, and in Build
 * makes one quad for each particle from its x and y.
 */
namespace Kelmor.Engine;

/// <summary>Shows its object's particles on a canvas, as dots, instead of in the world.</summary>
[Requires<ParticleEmitter>]
public sealed class ParticleImage : Graphic
{
    private const float FarthestFlight = 10_000;

    private int shownParticles;

    public ParticleImage() => CatchesPointer = false;

    internal override Rect Reach => Area.Rect.Grown(FarthestFlight);

    private ReadOnlySpan<Particle> Particles =>
        Get<ParticleEmitter>() is { } emitter ? emitter.Particles : [];

    protected override void OnLateUpdate()
    {
        // Counting the previous update's particles too gives one last rebuild that clears the dots
        // after the emitter runs empty.
        if (shownParticles + Particles.Length > 0)
            Rebuild();
        shownParticles = Particles.Length;
    }

    private protected override void Build(List<UiQuad> quads, Rect rect, float density)
    {
        foreach (var particle in Particles)
        {
            var size = new Vector2(particle.Size);
            var dot = new Rect(particle.Position.AsVector2() - size / 2, size);
            quads.Add(new(dot, Color: particle.FadedColor, Shape: new(dot, particle.Size)));
        }
    }
}
