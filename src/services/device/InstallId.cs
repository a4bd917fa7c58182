using System.Security.Cryptography;
using System.Text;

namespace Kelmor.Services;

/// <summary>Random ids that last as long as the data folder, and tell nothing about the machine.</summary>
internal static class InstallId
{
    public static string Of(string purpose)
    {
        string path = Path.Combine(Player.DataFolder, $"{purpose}.id");
        if (!File.Exists(path))
            SafeFile.Write(path, Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(16, lowercase: true)));
        return File.ReadAllText(path).Trim();
    }
}
