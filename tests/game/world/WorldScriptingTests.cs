/*
 * Runs game scenes and Lua scripts in a headless-style loop of simulated frames and compares what
 * they leave behind. The first test installs JSON sources, lets Lua ask for the big map and play a
 * clip, then checks physics, animation and callbacks together. The second stays in one scene and
 * drives engine calls straight from Lua. Both collect results through Note, so the order of the
 * notes is part of what is asserted.
 */
namespace Kelmor.Tests.GameTests;

/// <summary>The world as a game sees it: scenes from sources, driven from Lua.</summary>
public class WorldScriptingTests : WorldTest
{
    /// <summary>
    /// Island is a cube of height 2 centred at -1, so its top lies at 0 and the unit box of Crate
    /// must come to rest with its centre at 0.5.
    /// </summary>
    private const string BigMap = """
        [
          { "name": "Manager", "ZyrGameManager": {} },
          { "name": "Island", "MeshCollider": { "Mesh": "cube" }, "position": [0, -1, 0], "scale": [9, 2, 9] },
          { "name": "Crate", "position": [0, 3, 0], "BoxCollider": {}, "RigidBody": { "Mass": 4 } },
          { "name": "Wall", "position": [5, 0, 0], "AssemblyController": { "asDirect": { "isLeft": true } } },
          { "name": "Hut", "CustomAnimationEvent": {}, "children": [ { "name": "Roof" } ],
            "Animator": { "Controller": { "States": [
              { "Name": "Idle" }, { "Name": "Place", "Clip": "shared/Place.animation-clip.json" } ] } } },
        ]
        """;

    /// <summary>
    /// The event at 0.2 s precedes the last key at 0.4 s, so SetBuildLayer has to be noted before
    /// the completion callback.
    /// </summary>
    private const string Place = """
        {
          "Tracks": [ { "Path": "Roof", "Property": "Scale",
                        "Keys": [ { "Value": [0] }, { "Time": 0.4, "Value": [1, 2, 3], "Ease": "OutBack" } ] } ],
          "Events": [ { "Time": 0.2, "Call": "SetBuildLayer", "Argument": "2" } ]
        }
        """;

    [Fact]
    public void The_big_map_loads_falls_and_animates_as_its_sources_say()
    {
        TestContent.Install(
            ("builtin/scenes/Loading.scene.json", "[]"),
            ("bundles/UI.scene.json", BigMap),
            ("shared/Place.animation-clip.json", Place));
        // The manager must outlive the change of scene that EnterBigMap causes, hence the object
        // is kept across scenes.
        new SceneObject().Add<BundleManager>().SceneObject.KeepAcrossScenes();
        Run("Spy('UIManager', 'EnterBigMap', 'OnAnimationCompleteCalback')");
        Run("Spy('CustomAnimationEvent', 'SetBuildLayer')");

        Run("ZyrGameManager.Instance:EnterBigMap()");
        // The spied UIManager.EnterBigMap writes the first note, which serves as the signal that
        // the map is ready to be queried.
        FramesUntil(() => Notes.Length > 0);
        Run("""
            Note(ZyrGameManager.Instance:GetActiveSceneName())
            ZyrGameManager.Instance:PlayAnimator(Engine.SceneObject.Find('Hut'), 'Place', 5)
            """);
        Seconds(2);

        string[] expected =
        [
            "UIManager.EnterBigMap()",
            "UI",
            "CustomAnimationEvent.SetBuildLayer(2)",
            "UIManager.OnAnimationCompleteCalback(Place, 5)",
        ];
        Assert.Equal(expected, Notes);
        Assert.Equal(new(1, 2, 3), SceneObject.Find("Hut/Roof")!.Transform.LocalScale);
        AssertNear(new(0, 0.5f, 0), SceneObject.Find("Crate")!.Transform.Position, 0.05f);
        Assert.Equal(-100, SceneObject.Find("Wall")!.Transform.Position.Y);

        // The loader writes its progress in red, at error level.
        Assert.All(Errors, error => Assert.StartsWith("<color=red>", error));
    }

    [Fact]
    public void Scripts_chain_tweens_cast_rays_and_pick_overloads()
    {
        // The crate's box is 2 deep and ends at Z 6, so a ray from the origin meets its near face
        // at distance 5. The cast waits in the sequence until the move is over; cast earlier, it
        // would measure another distance. The stopped tween must leave no note, and the nil
        // arguments must be accepted without an error.
        Run("""
            local V = Engine.Vector3.New
            local crate = Engine.SceneObject.New('Crate')
            Zq.Utils.SetBoxCollider(crate:Add(Engine.BoxCollider), false, V(0, 0, 0), V(2, 2, 2))
            Zq.Utils.SetLayerDeep(crate, 'UI', true)
            Zq.Utils.SetNavigation(nil, true, crate:Add(Engine.NavigationObstacle), true, 1, 2)

            LuaUtils.TweenNumber(function() Note('never') end, 0, 1, 1):After(0.5):Stop()
            Engine.Tween.Sequence()
                :Then(crate.Transform:MoveTo(V(0, 0, 6), 0.5):Eased(Engine.Ease.OutBack))
                :Call(function()
                    local met, hit = Engine.Physics.CastRay(Engine.Ray.New(V(0, 0, 0), V(0, 0, 1)))
                    Note(met, hit.Collider.Name, math.floor(hit.Distance + 0.5), crate.Layer)
                    Note(crate:Get(Engine.NavigationObstacle).Carves, AnimationUtilities.IsPlaying(nil))
                end)
            """);

        Seconds(1);

        Assert.Empty(Errors);
        Assert.Equal(["true, Crate, 5, 5", "true, false"], Notes);
    }
}
