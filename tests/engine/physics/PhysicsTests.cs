/*
 * Runs small scenes through the physics world and checks contacts, triggers, ray casts, errors and
 * allocation. Scenes are built with the helpers of Props, time is advanced with Seconds or Frames,
 * and ContactLog components record what their objects are told. Most checks need time to pass
 * between a change and its events, while ray casts are asked without running a frame. Faults that
 * the engine reports instead of throwing are read from Errors.
 */
using static Kelmor.Tests.Props;

namespace Kelmor.Tests.EngineTests;

public class PhysicsTests : EngineTest
{
    /// <summary>
    /// The resting height follows from where the shape sits on its object. For the raised box the
    /// centre is 0.5 + 1.5 = 2, so its underside is 1.5 above the object's origin, and the object
    /// comes to rest at -1.5 with the box on the ground at 0.
    /// </summary>
    [Theory]
    [InlineData("box", 0.5f)]
    [InlineData("sphere", 0.5f)]
    [InlineData("raised box", -1.5f)]
    [InlineData("hull", 0.5f)]
    public void A_body_falls_through_triggers_lands_and_leaves_again(string shape, float restingHeight)
    {
        Ground();
        Trigger("Cloud", new(0, 2, 0));
        var crate = At("Crate", new(0, 4, 0));
        if (shape == "sphere")
            crate.Add<SphereCollider>();
        else if (shape == "hull")
            crate.Add<MeshCollider>().Mesh = Primitives.Create(Primitive.Cube);
        else
            crate.Add<BoxCollider>().Center = new(0, 0.5f - restingHeight, 0);
        var (body, heard) = (crate.Add<RigidBody>(), crate.Add<ContactLog>());

        Seconds(4);
        AssertNear(new(0, restingHeight, 0), crate.Transform.Position, 0.03f);
        Assert.Equal(["enter Cloud", "exit Cloud", "hit Ground"], heard.Events);
        // The normal points from the ground towards the body that hears of the hit.
        AssertNear(Vector3.UnitY, heard.Last!.Normal, 0.01f);
        Assert.Equal(0, heard.Last.Point.Y, 0.05f);
        // With steps of 0.02 s, 4 seconds hold about 200. Over 100 stays leaves time for the fall,
        // yet requires that the contact goes on being reported while the body lies still.
        Assert.True(heard.Stays > 100);

        // Without gravity the body must stay exactly where it is put, so any speed left over from
        // the old contact would show as drift.
        body.UsesGravity = false;
        crate.Transform.Position = new(10, 10, 0);
        Seconds(1);
        Assert.Equal("left Ground", heard.Events[^1]);
        AssertNear(new(10, 10, 0), crate.Transform.Position, 0.05f);
    }

    [Fact]
    public void A_kinematic_body_hangs_in_the_air_and_shoves_a_sleeping_one()
    {
        Ground();
        var crate = Box("Crate", new(0, 0.5f, 0)).SceneObject.Add<RigidBody>().Transform;
        var ram = Box("Ram", new(-2, 0.6f, 0)).SceneObject.Add<RigidBody>();
        ram.IsKinematic = true;
        // Gives the crate time to settle and fall asleep before the ram touches it.
        Seconds(4);

        ram.Transform.MoveTo(new(1, 0.6f, 0), 3).Eased(Ease.Linear);
        Seconds(3);

        Assert.Equal(0.6f, ram.Transform.Position.Y, 1e-4f);
        // The ram stops at x = 1 with its front face at 1.5, which puts the centre of a pushed
        // crate near 2. The bound of 1.7 leaves some slack, but fails if the sleeping crate is not
        // woken.
        Assert.True(crate.Position.X > 1.7f, $"The crate is at {crate.Position}.");
    }

    [Fact]
    public void Triggers_follow_parents_switches_and_sizes_and_ignore_scenery()
    {
        Box("Scenery", default);
        var zone = Trigger("Zone", default);
        var heard = zone.SceneObject.Add<ContactLog>();
        var cart = At("Cart", new(5, 0, 0));
        var load = Box("Load", new(5, 0, 0));
        load.Transform.Parent = cart.Transform;
        cart.Add<RigidBody>().IsKinematic = true;
        var cartHeard = cart.Add<ContactLog>();

        // Changes nothing, and so shows that the scenery box, which overlaps the zone from the
        // start, brings no event.
        Expect(() => { });
        Expect(() => cart.Transform.Position = default, "enter Load");
        Expect(() => load.Center = new(0, 0.1f, 0));
        Expect(() => load.Enabled = false, "exit Load");
        Expect(() => load.Enabled = true, "enter Load");
        Expect(() => cart.Transform.Position = new(5, 0, 0), "exit Load");
        Expect(() => zone.Transform.LocalScale = new(10, 1, 1), "enter Load");
        // Destroying the cart takes its load along while it is inside the zone, and the zone is
        // told of no exit.
        Expect(cart.DestroyNow);
        // The body's own object hears of the zone too, though the collider sits on its child:
        // three enters and two exits, and nothing for the destruction.
        Assert.Equal(5, cartHeard.Events.Count);

        // Clears the log first and compares the whole list, so an event that is missing, repeated
        // or late from an earlier change fails the step.
        void Expect(Action change, params string[] events)
        {
            heard.Events.Clear();
            change();
            Frames(3);
            Assert.Equal(events, heard.Events);
        }
    }

    [Fact]
    public void Hooks_may_destroy_their_objects_or_fail_without_disturbing_others()
    {
        var walker = Walker(default).SceneObject;
        var coin = Trigger("Coin", Vector3.UnitY).SceneObject;
        // Two logs share the coin. The first destroys it during the enter event, so the second
        // must hear nothing.
        coin.Add<ContactLog>().OnEnter = coin.DestroyNow;
        var tooLate = coin.Add<ContactLog>();
        var trap = Trigger("Trap", Vector3.UnitY).SceneObject;
        // The throw must end up in Errors, while the next log on the same object still gets its
        // enter event.
        trap.Add<ContactLog>().OnEnter = () => throw new InvalidOperationException("snap");
        var witness = trap.Add<ContactLog>();

        Frames(3);
        walker.Destroy();
        Frames(3);

        Assert.Empty(tooLate.Events);
        // The walker was destroyed inside the trap, and that sends no exit.
        Assert.Equal(["enter Player"], witness.Events);
        Assert.Contains("snap", Assert.Single(Errors));
    }

    [Fact]
    public void Rays_see_the_scene_as_it_is_now_within_their_range_and_layers()
    {
        var ray = new Ray(default, Vector3.UnitZ);
        Assert.False(Physics.CastRay(ray, out _));
        // The ray starts inside this box, which must not count as a hit.
        Box("Around the origin", default);
        var near = Box("Near", new(0, 0, 5));
        near.SceneObject.Layer = 3;
        var far = At("Far", new(0, 0, 10)).Add<MeshCollider>();
        far.Mesh = Primitives.Create(Primitive.Cube);
        // The negative scale mirrors the mesh, whose front face must still be hit. Doubled in
        // size, it has that face at 10 - 1 = 9.
        far.Transform.LocalScale = new(-2, 2, 2);

        Assert.True(Physics.CastRay(ray, out var hit));
        Assert.Same(near, hit.Collider);
        AssertNear(new(0, 0, 4.5f), hit.Point);
        AssertNear(-Vector3.UnitZ, hit.Normal);
        Assert.False(Physics.CastRay(ray, out _, range: 4));
        // The mask has each bit set but that of layer 3, so the ray passes through the near box.
        Assert.True(Physics.CastRay(ray, out hit, layers: ~(1 << 3)));
        Assert.Equal(9, hit.Distance, 1e-3f);

        // No frame runs before the next cast, so the query itself has to pick up the move.
        near.Transform.Position = new(3, 0, 5);
        Assert.True(Physics.CastRay(ray, out hit));
        Assert.Same(far, hit.Collider);
    }

    [Fact]
    public void Nonsense_is_refused_by_name_and_the_world_goes_on()
    {
        Ground();
        var lost = Box("Lost", new(float.NaN));
        Box("Flat", new(5, 0, 0)).Transform.LocalScale = Vector3.Zero;
        var crate = Box("Crate", new(0, 2, 0)).SceneObject.Add<RigidBody>();
        Assert.Throws<ArgumentOutOfRangeException>(() => crate.Mass = 0);
        Seconds(2);
        // Two seconds take many steps, yet the object is reported once, and the flat box with zero
        // scale not at all.
        Assert.Contains("Lost", Assert.Single(Errors));
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.03f);

        // A usable position brings the refused collider back, even without a frame in between.
        lost.Transform.Position = new(9, 5, 0);
        Assert.True(Physics.CastRay(new(new(9, 5, -5), Vector3.UnitZ), out _));

        Box("Shapeless", new(20, 0, 0)).Size = new(float.NaN);
        Seconds(1);
        // Index 1 also shows that the first object was not reported again.
        Assert.Contains("Shapeless", Errors[1]);
    }

    [Fact]
    public void A_steady_frame_of_everything_that_moves_allocates_nothing()
    {
        Ground();
        Trigger("Zone", default, new(20)).SceneObject.Add<ContactLog>();
        Box("Crate", new(3, 0.5f, 0)).SceneObject.Add<RigidBody>();
        // The picker's camera faces the crate and the pointer is at the middle of the screen, so
        // there is something to pick.
        new SceneObject().Add<Camera>().SceneObject.Add<ColliderPicker>().Transform.Position = new(3, 0.5f, -5);
        InputQueue.Move(Screen.Size / 2);
        var walker = Walker(default);
        // Repeats without end, pressing the walker down a little and forward on each update, so
        // that its movement code is part of the measurement.
        Tween.Number(0, 1, 1, _ => walker.Move(new(0, -0.1f, 0.01f))).Repeat(-1);
        Animated(new SceneObject(), Rise("Rise", loops: true));
        // The short lifetime and the loop make particles die and be born during the measured
        // frames.
        var sparks = new SceneObject().Add<ParticleEmitter>();
        (sparks.Burst, sparks.Rate, sparks.Loops, sparks.Lifetime) = (100, 50, true, 0.2f);
        sparks.Play();

        Assert.Equal(0, BytesAllocatedBySteadyFrames());
        Assert.Empty(Errors);
    }
}
