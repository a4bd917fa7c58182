namespace Kelmor.Services;

/// <summary>How the stand-ins behave.</summary>
public sealed class ServiceSettings
{
    public DeviceSettings Device { get; } = new();

    public TestAdSettings TestAds { get; } = new();
}
