/*
 * Starts the game as a process of its own with a broken display setting and expects exit code 1
 * and a single line naming the cause.
 */
namespace Kelmor.Tests.DesktopTests;

public class MissingDisplayTests
{
    [Theory]
    [InlineData("DISPLAY=", "no display")]
    [InlineData("SDL_OPENGL_LIBRARY=/nowhere/libGL.so", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_gets_one_clear_line(string variable, string cause)
    {
        var data = Directory.CreateTempSubdirectory("kelmor-test-");
        using var display = new VirtualDisplay();
        // The variable follows the working display: an empty DISPLAY replaces it, while the other
        // case fails only at OpenGL.
        using var app = new AppProcess(
            $"DISPLAY={display.Name}", "WAYLAND_DISPLAY=", variable, "--data", data.FullName);

        Assert.Equal(1, app.WaitForExit());
        Assert.Contains(cause, Assert.Single(app.Lines, line => line.StartsWith("kelmor:")));
        data.Delete(recursive: true);
    }
}
