// Short names, because the tests' scripts spell them out.
namespace Fixture;

/// <summary>
/// The values leave a gap, so a number read back tells the value from its position: Large arrives
/// in Lua as 4.
/// </summary>
[LuaVisible]
public enum Size
{
    Small = 1,
    Large = 4,
}

/// <summary>
/// Its marked property is inherited, which lets scripts write Fixture.Kennel.Instance.
/// </summary>
public class Single<T>
    where T : new()
{
    [LuaVisible] public static T Instance { get; } = new();
}

/// <summary>
/// No constructor is marked, so Fixture.Animal.New is nil to scripts.
/// </summary>
public class Animal
{
    [LuaVisible] public string Name = "";

    /// <summary>
    /// BoundStateTest's IsDestroyed reads this field, so setting it makes the object count as
    /// destroyed from then on.
    /// </summary>
    [LuaVisible] public bool IsDead;

    [LuaVisible] public virtual string Speak() => "...";
}

/// <summary>
/// The attribute's method target marks the primary constructor, which gives scripts Dog.New()
/// without arguments.
/// </summary>
[method: LuaVisible]
public class Dog() : Animal
{
    [LuaVisible]
    public Dog(string name)
        : this() => Name = name;

    [LuaVisible] public event Action<int>? Barked;

    [LuaVisible] public Func<int, int>? Trick { get; set; }

    [LuaVisible] public Vector3 Position { get; set; }

    [LuaVisible] public List<int> Bones { get; set; } = [];

    [LuaVisible] public Dictionary<string, Size> Toys { get; set; } = [];

    /// <summary>
    /// The host can set it, but a script's write is refused as read-only.
    /// </summary>
    [LuaVisible(ReadOnly = true)] public int Legs { get; set; } = 4;

    /// <summary>
    /// Unmarked on purpose of the tests: scripts read nil here and get an error on writing.
    /// </summary>
    public int Secret { get; set; }

    [LuaVisible] public string this[int times] => string.Concat(Enumerable.Repeat("woof", times));

    /// <summary>
    /// Carries no mark of its own and is reached through the base's, which is why errors name
    /// Fixture.Animal as self.
    /// </summary>
    public override string Speak() => "woof";

    [LuaVisible] public void Bark(int times) => Barked?.Invoke(times);
}

public class Kennel : Single<Kennel>
{
    [LuaVisible] public string Open() => "host";

    [LuaVisible]
    internal static class Rules
    {
        [LuaVisible] internal const int Most = 3;
    }
}

public static class Host
{
    [LuaVisible] public static string Pick(int value) => "int";

    [LuaVisible] public static string Pick(float value) => "float";

    [LuaVisible] public static string Pick(string value) => "string";

    /// <summary>
    /// Of the overloads, this one alone accepts null, so nil and destroyed animals end up here.
    /// </summary>
    [LuaVisible] public static string Pick(Animal? value) => "animal";

    [LuaVisible] public static string Pick(string[] value) => "array";

    [LuaVisible] public static string Pick(Dictionary<string, int> value) => "map";

    [LuaVisible] public static string Pick(Action value) => "delegate";

    [LuaVisible] public static double Add(double a, double b) => a + b;

    [LuaVisible]
    public static string Order(int count, Size size = Size.Large, float tip = 0.5f) => $"{count} {size} {tip * 10}";

    [LuaVisible] public static string Join(string glue, params object?[] items) => string.Join(glue, items);

    [LuaVisible] public static object? Echo(object? value) => value;

    [LuaVisible] public static long Next(long value) => value + 1;

    [LuaVisible] public static byte[] Reverse(byte[] bytes) => [.. Enumerable.Reverse(bytes)];

    /// <summary>
    /// As an extension method it is called on the animal itself, as in d:Shout().
    /// </summary>
    [LuaVisible] public static string Shout(this Animal animal) => animal.Speak().ToUpperInvariant();

    [LuaVisible] public static void Throw() => throw new InvalidOperationException("no luck");

    [LuaVisible] public static object? Run(Func<object?> callback) => callback();

    /// <summary>
    /// For 4, the note is made from the old value and position leaves as 5, so a script receives
    /// true, 5 and "from 4".
    /// </summary>
    [LuaVisible]
    public static bool Step(ref int position, out string note)
    {
        note = $"from {position++}";
        return true;
    }
}
