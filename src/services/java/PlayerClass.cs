/*
 * Offers a current activity whose ExitGame passes on to Player.Quit.
 */
namespace Kelmor.Services;

internal sealed class PlayerClass
{
    public Activity CurrentActivity { get; } = new();
}

internal sealed class Activity
{
    public static void ExitGame() => Player.Quit();
}
