namespace Kelmor.Game;

/// <summary>What the game needs of the world outside it. The app fills these in before the first scene.</summary>
public static class Native
{
    public static IJavaRuntime Java { get => field ?? throw Missing("Java runtime"); set; }

    public static IAnalytics Analytics { get => field ?? throw Missing("analytics service"); set; }

    public static IAttribution Attribution { get => field ?? throw Missing("attribution service"); set; }

    public static IAdMediation Ads { get => field ?? throw Missing("ad mediation"); set; }

    public static IAccountLibrary Accounts { get => field ?? throw Missing("account library"); set; }

    public static Func<Hardware> ReadHardware { get => field ?? throw Missing("hardware probe"); set; }

    private static InvalidOperationException Missing(string what) => new($"The app has set up no {what}.");
}
