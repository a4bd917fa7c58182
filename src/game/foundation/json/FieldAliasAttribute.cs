using System.Reflection;

/// <summary>Gives a record's field a second JSON key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FieldAliasAttribute(string alias) : Attribute
{
    public string AliasName { get; } = alias;

    public static FieldInfo? GetFieldInfoByAliasName(object obj, string aliasName) =>
        obj.GetType().GetFields(Kelmor.Game.JsonRecords.RecordFields).Find(field => Of(field) == aliasName);

    internal static string? Of(FieldInfo field) => field.GetCustomAttribute<FieldAliasAttribute>()?.AliasName;
}
