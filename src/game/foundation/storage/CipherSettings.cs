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
}
