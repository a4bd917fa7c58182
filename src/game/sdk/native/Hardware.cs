namespace Kelmor.Game;

public enum GraphicsApi
{
    None,
    OpenGLES2,
    OpenGLCore,
}

/// <summary>The facts that a quality tier is chosen by. Memory is in megabytes.</summary>
public sealed record Hardware(
    string Model, int Memory, int Cores, string Processor, GraphicsApi GraphicsApi, int GraphicsMemory);
