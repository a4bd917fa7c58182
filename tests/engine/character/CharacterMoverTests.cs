/*
 * Moves a character against boxes, a mesh, slopes and triggers and checks where it ends up and
 * which contacts are reported. Walk makes one move and then one frame per stride, which gives the
 * engine a chance to report contacts in between. The stopping points show that the walker is 0.5
 * in radius.
 */
using static Kelmor.Tests.Props;

namespace Kelmor.Tests.EngineTests;

public class CharacterMoverTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_walks_level_slides_along_a_wall_and_passes_through_triggers(bool meshGround)
    {
        var ground = Ground();
        if (meshGround)
        {
            ground.Enabled = false;
            // The same cube shape as the box collider just switched off, so both cases must end
            // alike.
            ground.SceneObject.Add<MeshCollider>().Mesh = Primitives.Create(Primitive.Cube);
        }

        Box("Wall", new(2.5f, 0, 0), new(1, 10, 40));
        var heard = Trigger("Gate", new(1.5f, 1, 4)).SceneObject.Add<ContactLog>();
        var walker = Walker(new(0, 0.5f, 0));

        Walk(walker, new(0.05f, -0.1f, 0.08f), 100);

        // The wall's face is at x = 2, which stops the walker at 1.5, while the motion along the
        // wall goes on in full: 100 × 0.08 = 8.
        AssertNear(new(1.5f, 0, 8), walker.Transform.Position, 0.02f);
        Assert.True(walker.IsGrounded);
        Assert.Equal(["enter Player", "exit Player"], heard.Events);

        walker.Move(Vector3.UnitY);
        Assert.False(walker.IsGrounded);
    }

    [Fact]
    public void It_collides_with_scenery_for_as_long_as_it_presses_against_it()
    {
        Ground();
        var heard = Box("Bush", new(2, 1, 0)).SceneObject.Add<ContactLog>();
        var walker = Walker(default);

        Walk(walker, new(0.1f, -0.1f, 0), 30);
        Assert.Equal(["hit Player"], heard.Events);
        // The bush begins at 1.5, so the walker touches it after about 10 strides of 0.1 and
        // presses for the other 20 or so.
        Assert.InRange(heard.Stays, 18, 20);
        AssertNear(Vector3.UnitX, heard.Last!.Normal, 0.01f);

        Walk(walker, new(-0.1f, -0.1f, 0), 2);
        Assert.Equal(["hit Player", "left Player"], heard.Events);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(65, false)]
    public void It_climbs_and_rests_on_gentle_slopes_only(float degrees, bool climbs)
    {
        Ground();
        Box("Ramp", new(0, 0, 2), new(4, 0.1f, 30)).Transform.EulerAngles = new(-degrees, 0, 0);
        var walker = Walker(default);

        Walk(walker, new(0, -0.1f, 0.06f), 100);
        var reached = walker.Transform.Position;
        // Pushed straight down, the walker must neither slide down the ramp nor creep on.
        Walk(walker, new(0, -0.1f, 0), 50);

        AssertNear(reached, walker.Transform.Position, 0.01f);
        Assert.InRange(reached.Y, climbs ? 2 : -0.01f, climbs ? 3 : 0.1f);
    }

    [Fact]
    public void A_leap_does_not_cross_a_thin_wall_and_a_start_inside_is_undone()
    {
        Ground();
        Box("Pane", new(10, 0, 0), new(0.01f, 10, 10));
        var walker = Walker(new(0, -0.7f, 0));

        // A move by nothing still lifts the walker out of the ground it starts in.
        walker.Move(default);
        walker.Move(new(40, 0, 0));

        // The pane's near face is at 10 - 0.005 = 9.995, less the radius of 0.5. A leap of 40
        // would jump over it if only its end were tested.
        AssertNear(new(9.495f, 0, 0), walker.Transform.Position, 0.02f);
        Assert.Throws<ArgumentException>(() => walker.Move(new(float.NaN)));
    }

    private static void Walk(CharacterMover walker, Vector3 stride, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            walker.Move(stride);
            Frames();
        }
    }
}
