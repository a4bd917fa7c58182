namespace Kelmor.Services;

/// <summary>Switches for trying how the game takes failing ads.</summary>
public sealed class TestAdSettings
{
    public bool FailLoads { get; set; }

    public bool FailShows { get; set; }
}
