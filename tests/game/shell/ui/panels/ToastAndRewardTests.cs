/*
 * Follows toasts and reward flights through time: when they start, where they are, when their
 * callbacks run and what is left behind. The host interface must be installed first, since the
 * reward dialog is looked up through the manager. Waits are chosen to stop shortly before or after
 * an end, so a changed duration breaks them. Callbacks add to a list, which shows that a replaced
 * toast stays silent and a flight ends once.
 */
namespace Kelmor.Tests.GameTests;

public sealed class ToastAndRewardTests : EngineTest
{
    private static readonly Vector3 Counter = new(60, 900, 0);

    private readonly List<string> ended = [];

    /// <summary>
    /// Looked up at each use, and the test fails if the dialog is not open. Tests that need it
    /// after closing must hold the reference themselves.
    /// </summary>
    private static SceneObject Dialog =>
        Assert.IsType<SceneObject>(UIManager.Instance.GetObjByGameState(GameState.CommonAnimationDialog));

    [Fact]
    public void A_toast_replaces_the_last_and_its_callback_may_show_the_next()
    {
        var manager = Staging.InstallHostUi();
        manager.ShowToast("one", () => ended.Add("one"));
        Seconds(1);
        // This replaces the first toast after one second, so the callback of that toast must not
        // run; the list at the end holds the third alone.
        manager.ShowToast("two", () => manager.ShowToast("three", () => ended.Add("three"), yPos: 40));
        Seconds(1.78);
        Assert.Equal("two", Assert.Single(SceneObject.FindComponents<Text>()).Value);

        Seconds(0.1);
        var label = Assert.Single(SceneObject.FindComponents<Text>());
        Assert.Equal(("three", Color.Black), (label.Value, label.Color));
        // The middle of the screen is at 480, and the vertical offset of 40 lifts the toast to
        // 520.
        AssertNear(new(270, 520, -300), label.Transform.Position);
        Seconds(1.6);
        AssertNear(new(270, 520 + 88 + 300, -300), label.Transform.Position, tolerance: 5);

        Seconds(0.2);
        Assert.Equal(["three"], ended);
        Assert.Equal(GameState.NONE, manager.GetCurrentState());
        Assert.Empty(SceneObject.FindComponents<ToastHandler>());
    }

    [Fact]
    public void Rewards_start_in_rings_fly_together_and_end_once()
    {
        var manager = Staging.InstallHostUi(("builtin/resources/TextureUI/icon/key.png", TestContent.Picture()));
        var key = new SceneObject().Add<CommonAnimation>().GetSpriteByIconNameFromIcon("key");
        // Six types with six goals, but two sprites and two counts: the missing entries fall back
        // to the standard coin and to ten pieces, and 99 is limited to ten.
        manager.ShowAnimation(
            [9, 8, 7, 6, 5, 4], [.. Enumerable.Repeat(Counter, 6)], finishAction: () => ended.Add("all"),
            spArr: [null, key], numArr: [2, 99], isChangeZorder: true, canvasOrder: 30);
        // The items are copied now because the dialog is gone by the end of the flight.
        var (dialog, items) = (Dialog, Dialog.Transform.Children.ToArray());

        Seconds(0.58);
        Assert.Equal(-850, dialog.Transform.LocalPosition.Z);
        // The first item starts in the centre, the next four at 80 on each side, and the sixth
        // opens a second ring at 160.
        Assert.Equal([new(0, 0), new(-80, 0), new(80, 0), new(0, -80), new(0, 80), new Vector2(-160, 0)],
            items.Select(item => item.LocalPosition.AsVector2()));
        Assert.Equal([2, 10, 10], items[..3].Select(item => item.SceneObject.GetAllInChildren<Image>().Length));
        Assert.Equal(["RewardCoin", "key"], items[..2].Select(item => item.GetInChildren<Image>()?.Sprite?.Name));
        Assert.All(items, item => Assert.True(item.Get<Canvas>() is { OverrideSorting: true, SortOrder: 30 }));

        Seconds(0.8);
        Assert.Empty(ended);
        Assert.All(items, item => AssertNear(Counter, item.Position, tolerance: 1));
        Frames();
        Assert.Equal(["all"], ended);
        // The changed depth is put back even though the dialog is destroyed in the same step.
        Assert.Equal(-500, dialog.Transform.LocalPosition.Z);
        Assert.True(dialog == null);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_flights_callback_may_start_the_next_or_fail()
    {
        var manager = Staging.InstallHostUi();
        manager.ShowOneAnimation(3, null, Counter, () =>
            manager.ShowOneAnimation(1, null, Counter, () => throw new InvalidOperationException("second")));
        // The first flight is over and its callback has started the second, so a single image is
        // in the reopened dialog.
        Seconds(2);
        Assert.Single(Dialog.GetAllInChildren<Image>());

        Seconds(1);
        // The exception is reported once and must not keep the dialog from closing.
        Assert.Contains("second", Assert.Single(Errors));
        Assert.Equal(GameState.NONE, manager.GetCurrentState());
    }

    [Fact]
    public void Without_its_template_no_reward_flies()
    {
        var manager = Staging.InstallHostUi();
        // The file is deleted after installation, so the dialog opens and the failure comes when
        // the item template is needed.
        File.Delete(BundleUtils.GetLocalFilePath("keycoinani"));
        var error = Assert.Throws<InvalidOperationException>(() => manager.ShowOneAnimation(1, null, Counter));
        Assert.Contains("KeyCoinAni", error.Message);
        Assert.Equal(0, Dialog.Transform.ChildCount);
    }

    /// <summary>
    /// The rows are an empty list, fewer goals than types, and a type given twice. Each must give
    /// one error, leave the finish callback uncalled and move no item.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, "参数 InitAnimation 错误")]
    [InlineData(new[] { 1, 2 }, 1, "参数 InitAnimation 个数错误")]
    [InlineData(new[] { 1, 1 }, 2, "listed twice")]
    public void Bad_lists_leave_the_dialog_open_and_nothing_flies(int[] types, int goals, string error)
    {
        var manager = Staging.InstallHostUi();
        Guarded.Run(() => manager.ShowAnimation(new UIManager.ShowAnimationData
        {
            commonAnimationTypes = [.. types],
            endPos = [.. Enumerable.Repeat(Counter, goals)],
            finishAction = () => ended.Add("all"),
        }));
        Seconds(2);

        Assert.Contains(error, Assert.Single(Errors));
        Assert.Empty(ended);
        Assert.All(Dialog.Transform.Children.ToArray(), item => Assert.Equal(Vector3.Zero, item.LocalPosition));
    }
}
