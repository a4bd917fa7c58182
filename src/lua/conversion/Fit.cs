namespace Kelmor.Lua;

/// <summary>How well a Lua value suits a host type. The overload whose arguments add up highest is called.</summary>
internal enum Fit
{
    None,
    Coerced,
    Loose,
    Fair,
    Good,
    Close,
    Exact,
}
