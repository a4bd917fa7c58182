/*
 * Reads small JSON sources and checks the objects, templates, meshes and pictures that come of
 * them. Most tests pass a scene to Open, which installs it with any files it refers to, loads it
 * and returns its root objects. Others install a resource and fetch it with Resources.Load.
 * Mistakes go through TestContent.Build instead, where the exception's text is compared. The
 * values land in the fields of a Fixture component, from which the tests read them back.
 */
namespace Kelmor.Tests.EngineTests;

public class SourceTests : EngineTest
{
    /// <summary>
    /// Gives its root no name, so an instance is called "Tree" after the file. "Crown" is looked up
    /// from the object that holds the reference, and "/" leads to the root of the instance, so
    /// every instance points into itself.
    /// </summary>
    private const string Tree = """
        { "Fixture": { "Label": "tree", "Count": 1, "Peer": "Crown" }, "children": [
          { "name": "Crown", "mesh": "cone", "material": { "Color": "#00ff00" }, "Fixture": { "Other": "/" } },
        ] }
        """;

    [Fact]
    public void Values_are_read_as_the_types_of_their_fields()
    {
        // Keys match fields whatever their case: "count" sets Count. A single number stands for
        // all three parts of a vector, as in "scale" and "Offset".
        var box = Open("""
            // Comments and trailing commas are fine.
            [{ "name": "Box", "tag": "Crate", "position": [1, 2, 3], "rotation": [0, 90, 0], "scale": 2, "Fixture": {
              "count": -3, "Mask": ["UI", 1], "Limit": 1e2, "Mode": "additive", "Offset": 4, "Turn": [0, 180, 0],
              "Area": [1, 2, 3, 4], "Tint": "#ff000080", "Rewards": [{ "Goods": "wood" }, { "Amount": 5 }],
              "Enabled": false, "Facings": { "isLeft": true },
            } },]
            """)[0];
        var data = box.Get<Fixture>()!;

        Assert.Equal(("Box", "Crate"), (box.Name, box.Tag));
        // The local point (0, 0, 1) is scaled to (0, 0, 2), turned 90 degrees about Y to (2, 0, 0)
        // and moved by (1, 2, 3), which gives (3, 2, 3).
        AssertNear(new(3, 2, 3), box.Transform.PointToWorld(Vector3.UnitZ));
        // A mask takes layer names and numbers together: "UI" sets bit 5 and 1 sets bit 1, hence
        // 0b100010.
        Assert.Equal((-3, 0b100010, 100f), (data.Count, data.Mask, data.Limit));
        Assert.Equal((SceneMode.Additive, false), (data.Mode, data.Enabled));
        Assert.Equal((new Vector3(4), new Rect(1, 2, 3, 4)), (data.Offset, data.Area));
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), data.Tint);
        Assert.Equal(new AssemblyDirect { isLeft = true }, data.Facings);
        AssertNear(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, data.Turn));
        // An entry may leave members out: Amount then stays 1 and Goods stays empty.
        Assert.Equal([("wood", 1), ("", 5)], data.Rewards.Select(reward => (reward.Goods, reward.Amount)));
    }

    [Fact]
    public void References_lead_anywhere_and_are_set_before_the_first_hook()
    {
        // Covers the ways to write a path: "." is the object itself, ".." its parent, and a
        // leading "/" starts from the scene's roots. A call without a target goes to the object
        // that holds it, and its method may be written without the component's name.
        var roots = Open("""
            [
              { "name": "A", "Fixture": {
                "Peer": "/B/Inner", "Stops": [".", "../B", "/B/Inner/.."],
                "Fired": [{ "target": "/B/Inner", "call": "Fixture.Add", "argument": 2 },
                    { "call": "Add", "argument": 7 }],
              } },
              { "name": "B", "active": false, "children": [{ "name": "Inner", "Fixture": { "Label": "late" } }] },
            ]
            """);
        var data = roots[0].Get<Fixture>()!;
        data.Fired.Raise();

        // A's hook already saw the label of Inner, which stands later in the file, so references
        // and values of the whole scene are set before any hook runs. Inner's own hook has not
        // run, since its parent B is inactive.
        Assert.Equal("late", data.SeenOnCreate);
        Assert.Null(data.Peer!.SeenOnCreate);
        Assert.Equal(["A", "B", "B"], data.Stops.Select(stop => stop.Name));
        Assert.Equal((7, 2), (data.Count, data.Peer.Count));
    }

    [Fact]
    public void Instances_of_a_template_are_separate_and_take_overrides()
    {
        // Overrides are keyed by the name in the template, so "Crown" still finds the object that
        // the same override renames to "Top". A path written in the scene starts from the scene,
        // so "/Tree" leads out of Oak to the first instance, while the template's own "/" stays
        // inside Oak.
        var roots = Open(
            """
            [
              { "template": "shared/Tree.template.json" },
              { "template": "shared/Tree.template.json", "name": "Oak", "layer": 9, "Fixture": { "Count": 2 },
                "overrides": { "Crown": { "name": "Top", "Fixture": { "Peer": "/Tree" } } },
                "children": [{ "name": "Nest", "layer": 3, "children": [{}] }] },
            ]
            """,
            ("shared/Tree.template.json", Tree));
        var (plain, oak) = (roots[0].Get<Fixture>()!, roots[1].Get<Fixture>()!);

        Assert.Equal(("Tree/Crown", "Oak/Top"), (plain.Peer!.Transform.Path, oak.Peer!.Transform.Path));
        Assert.Equal((1, 2, "tree"), (plain.Count, oak.Count, oak.Label));
        Assert.Equal((roots[1], plain), (oak.Peer.Other, oak.Peer.Peer));
        // The nodes are Oak, Top, Nest and Nest's child. A layer passes down to children that give
        // none, and Nest's own 3 replaces the 9 for itself and what is below it.
        Assert.Equal([9, 9, 3, 3], roots[1].Tree().Select(node => node.Layer));
        // Only objects and components are made anew for each instance: the material written in the
        // template is one asset that both share, so changing it would show on both trees.
        Assert.Same(plain.Peer.Get<MeshRenderer>()!.Material, oak.Peer.Get<MeshRenderer>()!.Material);
    }

    [Fact]
    public void Templates_run_no_hooks_and_may_refer_to_each_other()
    {
        // Each template names the other, so neither can be finished first; a loader that waited
        // for a complete Egg before completing Hen would never end.
        TestContent.Install(
            ("builtin/resources/Hen.template.json",
                """{ "Fixture": { "Peer": "builtin/resources/Egg.template.json" } }"""),
            ("builtin/resources/Egg.template.json",
                """{ "Fixture": { "Other": "builtin/resources/Hen.template.json" } }"""));
        var hen = Resources.Load<Template>("Hen")!;

        // Copying Hen leaves the templates it refers to uncopied: the way through Egg leads back
        // to the very object that Load returned.
        Assert.Same(hen, hen.Copy().Get<Fixture>()!.Peer!.Other);
        Assert.Null(hen.Get<Fixture>()!.SeenOnCreate);
    }

    [Fact]
    public void A_picture_is_a_sprite_or_a_texture_with_the_settings_beside_it()
    {
        // The type of the field decides what the file becomes: Icon takes it as a sprite and the
        // material's Texture as a texture. Both must end at one texture, with the settings of the
        // .json beside it.
        var data = Open(
            """[{ "Fixture": { "Icon": "shared/frame.png", "Paint": { "Texture": "shared/frame.png" } } }]""",
            ("shared/frame.png", TestContent.Picture(8, 6)),
            ("shared/frame.png.json", """{ "Border": [1, 2, 3, 2], "Filter": "Point" }"""))[0].Get<Fixture>()!;

        Assert.Equal(("frame", new SpriteBorder(1, 2, 3, 2)), (data.Icon!.Name, data.Icon.Border));
        Assert.Same(data.Icon.Texture, data.Paint!.Texture);
        Assert.Equal(TextureFilter.Point, data.Icon.Texture.Filter);
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 5)]
    public void A_written_mesh_is_flat_unless_it_is_smooth(bool smooth, int vertices)
    {
        TestContent.Install(("builtin/resources/Ramp.mesh.json", $$"""
            { "positions": [[0, 0, 0], [0, 0, 1], [1, 0, 1], [1, 0, 0], [0, 1, 1]],
              "colors": ["#000000", "#000000", "#000000", "#000000", "#ffffff"],
              "smooth": {{(smooth ? "true" : "false")}}, "subMeshes": [[[0, 1, 2, 3]], [[1, 4, 2]]] }
            """));
        var mesh = Resources.Load<Mesh>("Ramp")!;

        // The quad is cut into two triangles, so it has 6 indices. Flat, every triangle has its
        // own three vertices: 6 for the quad and 3 for the other face make 9. Smooth, the five
        // written positions are shared.
        Assert.Equal((vertices, 6, 3), (mesh.VertexCount, mesh.GetIndices(0).Length, mesh.GetIndices(1).Length));
        // Position 0 belongs to the quad alone, so its normal points straight up even when the
        // mesh is smooth.
        Assert.Equal(Vector3.UnitY, mesh.Normals[0]);
        // Flat shading renumbers the vertices, so the raised corner is found by its place in the
        // second face and not as vertex 4.
        var top = mesh.GetIndices(1)[1];
        Assert.Equal((new Vector3(0, 1, 1), Color.White), (mesh.Positions[top], mesh.Colors[top]));
    }

    [Fact]
    public void A_gltf_model_is_posed_and_mirrored_and_still_faces_the_same_way()
    {
        float[] triangle = [0, 0, 0, 1, 0, 0, 0, 1, 0];
        TestContent.Install(
            ("builtin/resources/Sail.bin", triangle.SelectMany(BitConverter.GetBytes).ToArray()),
            ("builtin/resources/Sail.gltf", """
                { "asset": { "version": "2.0" }, "scene": 0, "scenes": [{ "nodes": [0] }],
                  "nodes": [{ "mesh": 0, "translation": [2, 0, 5] }],
                  "meshes": [{ "primitives": [{ "attributes": { "POSITION": 0 } }] }],
                  "accessors": [{ "bufferView": 0, "componentType": 5126, "count": 3, "type": "VEC3",
                      "min": [0, 0, 0], "max": [1, 1, 0] }],
                  "bufferViews": [{ "buffer": 0, "byteLength": 36 }],
                  "buffers": [{ "uri": "Sail.bin", "byteLength": 36 }] }
                """));
        var mesh = Resources.Load<Mesh>("Sail")!;

        // X is mirrored: the triangle spans 2 to 3 after its translation and ends up at -3 to -2,
        // while Y and Z stay.
        Assert.Equal(Bounds.FromCorners(new(-3, 0, 5), new(-2, 1, 5)), mesh.Bounds);
        // The file gives no normals, so they come from the order of the corners. Mirroring alone
        // would turn (0, 0, 1) into (0, 0, -1); the order has to be reversed along with it.
        Assert.Equal(Vector3.UnitZ, mesh.Normals[0]);
    }

    /// <summary>
    /// Places are line and column, counted from 1, and mostly point at the key: in { "postion": 1 }
    /// the quote is the third character, hence 1:3. A key given twice is reported at its second
    /// place, and a bad face at its own bracket.
    /// </summary>
    [Fact]
    public void A_mistake_is_told_with_file_place_and_cause()
    {
        (string Source, string Message)[] cases =
        [
            ("{\n  \"Fixtur\": {} }", "2:3: unknown component 'Fixtur'; did you mean 'Fixture'?"),
            ("""{ "System.IO.FileInfo": {} }""", "1:3: unknown component 'System.IO.FileInfo'"),
            ("""{ "postion": 1 }""", "1:3: unknown key 'postion'; did you mean 'position'?"),
            ("""{ "Fixture": { "Lable": "" } }""", "1:16: Fixture has no field 'Lable'; did you mean 'Label'?"),
            ("""{ "Fixture": { "SeenOnCreate": "" } }""", "1:16: Fixture has no field 'SeenOnCreate'; it has Count, "),
            ("""{ "Fixture": { "Count": 1.5 } }""", "1:16: 'Count' must be a whole number"),
            ("""{ "Fixture": { "Limit": 1e99 } }""", "1:16: 'Limit' must be a number"),
            ("""{ "Fixture": { "Mode": 7 } }""", "1:16: 'Mode' must be one of Single, Additive"),
            ("""{ "Fixture": { "Tint": "red" } }""", "1:16: \"red\" is not a colour"),
            ("""{ "position": [1, 2] }""", "1:3: 'position' must be a Vector3 of [x, y, z]"),
            ("""{ "Fixture": { "Other": ".." } }""", "1:16: there is no object at '..'"),
            ("""{ "Fixture": { "Peer": "C" }, "children": [{ "name": "C" }] }""", "1:16: 'C' has no Fixture"),
            ("""{ "Fixture": { "Icon": "../../secret.png" } }""", "1:16: there is no file '../../secret.png'"),
            ("""{ "Fixture": { "Icon": "bundles/X.template.json" } }""",
                "1:16: 'bundles/X.template.json' is a Template, not a Sprite"),
            ("""{ "Fixture": { "Fired": { "call": "Fixture.Nope" } } }""",
                "1:27: no Fixture of 'X' has a method 'Nope'"),
            ("""{ "material": { "Shader": "Chrome" } }""", "1:17: 'Shader' must be one of Lit, "),
            ("""{ "mesh": { "positions": [0, 1, 2], "faces": [[0, 1, 3]] } }""", "1:47: expected a face"),
            ("""{ "children": [{ "template": "bundles/X.template.json" }] }""",
                "1:18: 'bundles/X.template.json' would contain itself"),
            ("""{ "overrides": { "Gone": {} } }""", "1:18: there is no object at 'Gone'"),
            ("""{ "tag": "a", "tag": "b" }""", "1:15: 'tag' is given twice"),
            ("{\n\"name\" \"x\" }", "2:8: "),
            ("", "1:1: "),
        ];
        // Only the start is compared, so a case may stop before a list of names that can grow, or
        // give just the place where the JSON itself is broken.
        Assert.All(cases, mistake => Assert.StartsWith(
            $"bundles/X.template.json:{mistake.Message}",
            Assert.Throws<InvalidDataException>(
                () => TestContent.Build(("bundles/X.template.json", mistake.Source))).Message));
    }

    private static IReadOnlyList<SceneObject> Open(string scene, params (string, object)[] others)
    {
        TestContent.Install([("builtin/scenes/Test.scene.json", scene), .. others]);
        return Scenes.LoadNow("Test").Roots;
    }
}
