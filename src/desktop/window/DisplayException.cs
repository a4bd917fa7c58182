namespace Kelmor.Desktop;

/// <summary>
/// The machine cannot show the game: no display, no OpenGL 3.3 or a missing library. The message is one line.
/// </summary>
public sealed class DisplayException(string message) : Exception(message.ReplaceLineEndings(" ").Trim());
