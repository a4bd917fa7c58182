/*
 * Checks volumes that react to what enters and leaves them. All tests share the trigger volume at
 * the origin and add to it the component under test; walkers and pieces then move between the
 * origin and Outside. Helpers build pieces and the hole, and Put moves pieces and steps frames so
 * that the overlap is noticed before anything is compared.
 */
using static Kelmor.Tests.Props;

namespace Kelmor.Tests.GameTests;

public class TriggerVolumeTests : WorldTest
{
    /// <summary>
    /// Far beyond the volume, whose size is 4 and whose centre is the origin.
    /// </summary>
    private static readonly Vector3 Outside = new(10, 0, 0);

    private readonly SceneObject volume = Trigger("Volume", default, new(4)).SceneObject;

    [Theory]
    [InlineData("Player", true)]
    [InlineData("player", false)]
    public void Volumes_react_to_each_entry_of_the_named_character(string name, bool reacts)
    {
        Run("Spy('DiyManager', 'EnterDiy')");
        foreach (var message in new[] { "EnterEnterPuzzle", "EnterPuzzleCamera" })
            MessageHub.Listen(message, data => Run($"Note('{message}', {data})"));
        volume.Add<PuzzleEventTrigger>();
        volume.Add<DiyEventTrigger>();
        volume.Add<HideEventTrigger>().hideName = "Player";
        var walker = Walker(Outside, name);
        var body = walker.SceneObject.Add<MeshRenderer>();

        // In, out and in again: the body must reappear on leaving, and the second entry must send
        // the same messages once more. Names are compared with case, so "player" sets nothing off.
        foreach (var inward in new[] { true, false, true })
        {
            walker.Move(inward ? -Outside : Outside);
            Frames(3);
            Assert.Equal(inward && reacts, !body.Enabled);
        }

        string[] entry = reacts ? ["EnterEnterPuzzle, 1", "EnterPuzzleCamera, 1", "DiyManager.EnterDiy()"] : [];
        Assert.Equal([.. entry, .. entry], Notes);
    }

    [Fact]
    public void A_hole_shows_while_visible_pieces_are_inside_and_never_compounds_their_colour()
    {
        var (hole, first, second) = (Hole(), Piece(), Piece());
        var own = first.Material!;

        Put(default, first, second);
        // The second piece is still inside, so the hole stays in view while the first gets its own
        // material back.
        Put(Outside, first);
        Assert.True(hole.Enabled);
        Assert.Equal(("Brick", own.Color), (first.Material!.Name, first.Material.Color));

        Put(default, first);
        Assert.Equal(("Cut", own.Texture), (first.Material.Name, first.Material.Texture));
        // The tint is 1.12 times the piece's own colour: 0.5 * 1.12 = 0.56. Starting from the
        // tinted colour on this second entry would give 0.6272.
        Assert.Equal(new Color(0.56f, 0.56f, 0.56f, 1.12f), first.Material.Color);
        // The shared material must stay untouched, or the tint of one piece would show on the
        // others.
        Assert.Equal(Color.White, World.wall_concret_cutfrom!.Color);

        Put(Outside, first, second);
        Assert.False(hole.Enabled);

        first.Enabled = false;
        Put(default, first);
        // A hidden piece is still cut, but does not count towards showing the hole.
        Assert.Equal(("Cut", false), (first.Material.Name, hole.Enabled));
    }

    [Fact]
    public void A_hole_forgets_destroyed_pieces_and_restores_the_rest_when_it_goes()
    {
        var (hole, first, second, third) = (Hole(), Piece(), Piece(), Piece());
        Put(default, first, second);
        // Destroyed pieces never move out, so the hole has to notice by itself that they are gone.
        first.SceneObject.DestroyNow();
        second.SceneObject.DestroyNow();
        Frames();
        Assert.False(hole.Enabled);

        Put(default, third);
        volume.DestroyNow();
        // No frame is stepped in between: the material has to be back as soon as the volume is
        // destroyed.
        Assert.Equal("Brick", third.Material!.Name);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_hole_without_a_world_manager_says_so_and_leaves_the_piece()
    {
        var (hole, piece) = (Hole(), Piece());
        // Hole writes its material to World, so World may go only after that call.
        World.SceneObject.DestroyNow();

        Put(default, piece);

        Assert.Contains(nameof(ZyrGameManager), Assert.Single(Errors));
        Assert.Equal(("Brick", false), (piece.Material!.Name, hole.Enabled));
    }

    [Fact]
    public void Switching_colliders_skips_what_is_hidden_gone_or_without_one()
    {
        var (shown, hidden, gone) = (Box("Shown", Outside), Box("Hidden", Outside), new SceneObject());
        hidden.SceneObject.Active = false;
        gone.DestroyNow();
        var group = volume.Add<HideOtherEventTrigger>();
        // The usable entry comes last, so stopping at any of the unusable ones would leave its
        // collider on.
        group.HideObjList = [null, gone, new SceneObject(), hidden.SceneObject, shown.SceneObject];

        group.SetHideObjBoxCiliderEnable(false);

        Assert.Equal((false, true), (shown.Enabled, hidden.Enabled));
    }

    private static MeshRenderer Piece()
    {
        var piece = At("Model", Outside, new SceneObject("Wall"));
        piece.Add<BoxCollider>();
        var renderer = piece.Add<MeshRenderer>();
        // Each piece gets a material of its own, so a change to one cannot show on another.
        renderer.Material = new() { Name = "Brick", Color = new(0.5f, 0.5f, 0.5f), Texture = new Texture(1, 1) };
        return renderer;
    }

    private static void Put(Vector3 position, params MeshRenderer[] pieces)
    {
        foreach (var piece in pieces)
            piece.Transform.Position = position;
        Frames(2);
    }

    private MeshRenderer Hole()
    {
        World.wall_concret_cutfrom = new() { Name = "Cut" };
        // Pieces carry only colliders, so the volume brings the body to the contact.
        volume.Add<RigidBody>().IsKinematic = true;
        volume.Add<HoleEventTrigger>();
        return volume.Add<MeshRenderer>();
    }
}
