using Microsoft.Data.Sqlite;
using static Kelmor.Tests.AppTests.Targets;

namespace Kelmor.Tests.AppTests;

/// <summary>A disk that fills or fails while the game is played, and what the player is told of it.</summary>
public sealed class StorageTests : GameWindowTest
{
    private const string FinishedCottage = """
        {"coins":0,"deeds":{"foundation":true,"deck":true,"frame":true,"walls":true,"door":true,"windows":true,
        "gables":true,"roof":true,"chimney":true,"porch":true,"flower boxes":true,"garden":true,"housewarming":true}}
        """;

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

    [Fact]
    public void A_full_disk_at_the_door_is_told_as_such_once_for_each_approach()
    {
        FirstLaunch();
        SaveGame(FinishedCottage);
        using var game = Launch("KELMOR_Device__FreeBytes=1000");
        game.Expect("arrived at Map");
        game.Tap(MapIslandButton, "arrived at Island");
        game.WalkAhead(until: "Room.scene not downloaded: the storage is full");

        // Walking on into the door is the same approach; stepping back and coming again is another.
        game.Hold("w", seconds: 2);
        game.Hold("s", seconds: 1.5);
        game.WalkAhead(until: "Room.scene not downloaded: the storage is full");

        Assert.Equal(2, game.Count("Room.scene not downloaded"));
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

    /// <summary>Puts a saved game in the place of the first account's.</summary>
    private void SaveGame(string game)
    {
        var file = new SqliteConnectionStringBuilder { DataSource = $"{Data.FullName}/accounts.db", Pooling = false };
        using var accounts = new SqliteConnection(file.ConnectionString);
        accounts.Open();
        using var write = accounts.CreateCommand();
        write.CommandText = "INSERT OR REPLACE INTO entries VALUES (1, 'game', $game)";
        write.Parameters.AddWithValue("$game", game);
        write.ExecuteNonQuery();
    }
}
