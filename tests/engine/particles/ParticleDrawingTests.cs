/*
 * Renders one burst of red particles over black, in the world or on a canvas, and counts red
 * pixels in the captured pictures.
 */
namespace Kelmor.Tests.EngineTests;

public class ParticleDrawingTests : WindowTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_burst_shows_and_is_gone_after_its_lifetime(bool onCanvas)
    {
        var camera = Props.At("Camera", new(0, 0, -5)).Add<Camera>();
        (camera.Clear, camera.Background) = (ClearMode.Color, Color.Black);
        var emitter = onCanvas
            ? new SceneObject().Add<Canvas>().Area.AddChild<ParticleImage>("Sparks").Get<ParticleEmitter>()!
            : new SceneObject().Add<ParticleEmitter>();
        // Canvas lengths are 35 times the world ones: speed 6 becomes 210 and size 0.3 becomes
        // 10.5, so one pixel range fits both cases.
        var unit = onCanvas ? 35 : 1;
        (emitter.Burst, emitter.Spread, emitter.Speed, emitter.Size) = (60, 180, 6 * unit, 0.3f * unit);
        emitter.Colors = [new(1, 0, 0)];
        emitter.Play();

        Frames(2, 0.1);
        var red = Capture($"Burst{onCanvas}").Pixels.ToArray().Count(pixel => pixel is { R: > 200, G: < 20 });
        Assert.InRange(red, 1000, 7000);

        // Lifetime keeps its default, which these frames must outlast.
        Frames(3, 0.3);
        Assert.DoesNotContain(Capture().Pixels.ToArray(), pixel => pixel.R > 20);
    }
}
