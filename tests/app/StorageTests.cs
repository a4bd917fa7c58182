using static Kelmor.Tests.AppTests.Targets;

namespace Kelmor.Tests.AppTests;

/// <summary>A disk that fills or fails while the game is played, and what the player is told of it.</summary>
public sealed class StorageTests : GameWindowTest
{
    [Fact]
    public void A_save_that_fails_is_told_once_for_a_run_of_failures_and_the_next_change_saves_it_all()
    {
        FirstLaunch();
        using (var game = Launch())
        {
            game.Expect("arrived at Map");
            game.Tap(MapIslandButton, "arrived at Island");

            // SQLite cannot begin a write while its journal's name is taken.
            var journal = Directory.CreateDirectory($"{Data.FullName}/accounts.db-journal");
            game.WalkAhead(until: "picked up a coin");
            game.Expect("opened UnsavedPanel");
            game.Tap(DialogButton, "panel closed");
            game.WalkAhead(until: "picked up a coin");
            journal.Delete();
            game.WalkAhead(until: "picked up a coin");

            Assert.Equal((2, 1), (game.Count("the game was not saved"), game.Count("opened UnsavedPanel")));
        }

        using var next = Launch();
        next.Expect("playing with 80 coins");
        next.Expect("arrived at Map");
        next.Quit();
    }

    /// <summary>A first launch, whose consent and account the next ones find.</summary>
    private void FirstLaunch()
    {
        using var first = Launch();
        first.Expect("consent dialog is open");
        first.Tap(ConsentAgreeButton, "consent given");
        first.Expect("arrived at Map");
        first.Quit();
    }
}
