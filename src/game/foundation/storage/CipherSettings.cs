using System.Text;

namespace Kelmor.Game;

/// <summary>What stored values are encrypted with. Change one, and what was written under it no longer reads.</summary>
public sealed class CipherSettings
{
    /// <summary>The DES key of the preferences: 8 ASCII characters.</summary>
    public string Key { get; set; } = "47190358";

    /// <summary>The DES initialisation vector of the preferences: 8 ASCII characters.</summary>
    public string Vector { get; set; } = "82605914";

    /// <summary>The passphrase of <see cref="DataSafe.ZqEncrypt"/>: 16 to 32 ASCII characters.</summary>
    public string Passphrase { get; set; } = "q7Vd2LmXr9TbK4wZn6HcY3";

    /// <summary>Refuses settings that no value could be stored under, before anything is stored.</summary>
    /// <exception cref="FormatException">A setting is not of its length, or not ASCII.</exception>
    public void Check()
    {
        Require(nameof(Key), Key, 8, 8);
        Require(nameof(Vector), Vector, 8, 8);
        Require(nameof(Passphrase), Passphrase, 16, 32);
    }

    // The setting's value is not repeated: it is a secret.
    private static void Require(string name, string? value, int shortest, int longest)
    {
        if (value is null || value.Length < shortest || value.Length > longest || !Ascii.IsValid(value))
        {
            var length = shortest == longest ? $"{shortest}" : $"{shortest} to {longest}";
            throw new FormatException($"The setting Cipher:{name} must be {length} ASCII characters.");
        }
    }
}
