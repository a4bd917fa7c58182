/*
 * Times one physics step of the same scene built twice, once directly on Jitter2 and once through
 * scene objects and colliders, and reports the second as a ratio to the first. BareStep and
 * SceneStep each build their scene once and return a closure, so Seconds times the steps without
 * the building. Each closure counts its own steps and takes the balls' velocity from Course, so
 * both sides are driven alike.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using RigidBody = Kelmor.Engine.RigidBody;

namespace Kelmor.Bench;

/// <summary>Balls rolling in circles over a tiled floor. Only our side also has a trigger to serve.</summary>
public sealed class PhysicsBenchmark : Benchmark
{
    /// <summary>
    /// Column i % 50 and row i / 50 make a floor of 50 by 40 unit boxes: tile 123 lies at (23,
    /// -0.5, 2). Centres at -0.5 put the tops at height 0.
    /// </summary>
    private static readonly Vector3[] Tiles =
        [.. Enumerable.Range(0, 2000).Select(i => new Vector3(i % 50, -0.5f, i / 50))];

    /// <summary>
    /// The factor 3 applies to the height too, so 0.5 / 3 comes out as 0.5, the balls' radius, and
    /// they start touching the floor. Ball 0 is at (6, 0.5, 6) and ball 99 at (33, 0.5, 33).
    /// </summary>
    private static readonly Vector3[] Balls =
        [.. Enumerable.Range(0, 100).Select(i => new Vector3(i % 10 + 2, 0.5f / 3, i / 10 + 2) * 3)];

    public override void Run()
    {
        double yardstick = Seconds(BareStep());
        double ours = Seconds(SceneStep());
        ReportRatio("A step of 2,000 static and 100 moving colliders, to bare Jitter2", ours, yardstick, atMost: 2);
    }

    /// <summary>
    /// A velocity, not a position: its direction turns full circle in about 126 steps, and the
    /// small downward part presses the balls to the floor.
    /// </summary>
    private static Vector3 Course(int step) => new(MathF.Cos(step * 0.05f) * 3, -0.2f, MathF.Sin(step * 0.05f) * 3);

    private static Action BareStep()
    {
        var world = new World();
        foreach (var position in Tiles)
            Add(position, new BoxShape(1)).MotionType = MotionType.Static;
        var balls = Array.ConvertAll(Balls, position => Add(position, new SphereShape(0.5f)));

        int steps = 0;
        return () =>
        {
            var course = Course(steps++);
            foreach (var ball in balls)
                ball.Velocity = course;
            world.Step(Time.PhysicsStep, multiThread: false);
        };

        Jitter2.Dynamics.RigidBody Add(Vector3 position, RigidBodyShape shape)
        {
            var body = world.CreateRigidBody();
            body.Position = position;
            body.AddShape(shape);
            return body;
        }
    }

    private static Action SceneStep()
    {
        foreach (var position in Tiles)
            Add<BoxCollider>(position);
        Add<BoxCollider>(new(20, 0.5f, 20)).IsTrigger = true;
        var balls = Array.ConvertAll(Balls, position => Add<SphereCollider>(position).SceneObject.Add<RigidBody>());

        int steps = 0;
        return () =>
        {
            var course = Course(steps++);
            foreach (var ball in balls)
                ball.Velocity = course;
            FrameLoop.Step(Time.PhysicsStep);
        };

        static T Add<T>(Vector3 position) where T : Collider
        {
            var collider = new SceneObject().Add<T>();
            collider.Transform.Position = position;
            return collider;
        }
    }
}
