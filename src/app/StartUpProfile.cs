using System.Runtime;

namespace Kelmor.App;

/// <summary>
/// The methods that a launch had to compile, in the order it needed them. The runtime writes them to the data folder
/// when the process ends normally, and the next launch compiles them on spare cores ahead of the main thread. A file
/// that is missing, damaged or made by another build is ignored: the launch then compiles as it goes.
/// </summary>
internal static class StartUpProfile
{
    public const string FileName = "start.jitprofile";

    /// <summary>Replays the last launch's profile, if any, and records this one's.</summary>
    public static void Use(string dataFolder)
    {
        if (!StaysInside(dataFolder))
            return;

        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
    }

    // The runtime writes the profile itself as the process ends, through whatever lies at its name.
    private static bool StaysInside(string dataFolder)
    {
        try
        {
            SafePath.FollowInside(dataFolder, Path.Combine(dataFolder, FileName));
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"No start-up profile this time: {error.Message}");
            return false;
        }
    }
}
