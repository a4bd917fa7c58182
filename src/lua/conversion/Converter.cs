using System.Collections.Concurrent;

namespace Kelmor.Lua;

/// <summary>Carries the values of one host type across the border. Stack indexes are positive.</summary>
internal abstract class Converter
{
    private static readonly ConcurrentDictionary<Type, Converter> Known = new();

    public static Converter For(Type type) => Known.GetOrAdd(type, Create);

    /// <summary>Nil fits no reference type: whether it is allowed is up to the place that takes the value.</summary>
    public abstract Fit Rate(LuaStack stack, int index);

    public abstract object? ReadBoxed(LuaStack stack, int index);

    public abstract void PushBoxed(LuaStack stack, object value);

    private static Converter Create(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Make(typeof(EnumConverter<>), type),
        TypeCode.Boolean => new BooleanConverter(),
        TypeCode.Char => new CharConverter(),
        TypeCode.String => new StringConverter(),
        TypeCode.Double => new RealConverter<double>(),
        TypeCode.Single => new RealConverter<float>(),
        TypeCode.Decimal => new RealConverter<decimal>(),
        TypeCode.Int32 => new IntegerConverter<int>(),
        >= TypeCode.SByte and <= TypeCode.UInt64 => Make(typeof(IntegerConverter<>), type),
        _ => CreateCompound(type),
    };

    private static Converter CreateCompound(Type type) => type switch
    {
        _ when type == typeof(object) => new AnyConverter(),
        _ when type == typeof(byte[]) => new BytesConverter(),
        _ when type == typeof(Type) => new TypeConverter(),
        _ when Nullable.GetUnderlyingType(type) is { } inner => Make(typeof(NullableConverter<>), inner),
        { IsValueType: true } => Make(typeof(StructConverter<>), type),
        _ when type.IsAssignableTo(typeof(LuaReference)) => Make(typeof(ReferenceConverter<>), type),
        _ when type.IsSubclassOf(typeof(MulticastDelegate)) => Make(typeof(DelegateConverter<>), type),
        _ when ItemOf(type) is { } item => Make(typeof(SequenceConverter<,>), type, item),
        _ when EntryOf(type) is var (key, value) => Make(typeof(MapConverter<,,>), type, key, value),
        _ => Make(typeof(ObjectConverter<>), type),
    };

    /// <summary>The item type of an array, a list or an interface of a list; null for any other type.</summary>
    public static Type? ItemOf(Type type) => type switch
    {
        { IsSZArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var item] } when type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) => item,
        _ => null,
    };

    /// <summary>The key and value types of a dictionary or an interface of one; null for any other type.</summary>
    public static (Type Key, Type Value)? EntryOf(Type type) =>
        type.GenericTypeArguments is [var key, var value]
        && type.IsAssignableFrom(typeof(Dictionary<,>).MakeGenericType(key, value))
            ? (key, value)
            : null;

    private static Converter Make(Type definition, params Type[] arguments) =>
        (Converter)Activator.CreateInstance(definition.MakeGenericType(arguments))!;
}

internal abstract class Converter<T> : Converter
{
    public static readonly Converter<T> Instance = (Converter<T>)For(typeof(T));

    /// <summary>Reads a value that fits.</summary>
    public abstract T Read(LuaStack stack, int index);

    /// <summary>Pushes a value that is not null.</summary>
    public abstract void Push(LuaStack stack, T value);

    public sealed override object? ReadBoxed(LuaStack stack, int index) => Read(stack, index);

    public sealed override void PushBoxed(LuaStack stack, object value) => Push(stack, (T)value);
}
