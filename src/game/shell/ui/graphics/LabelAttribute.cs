/// <summary>Marks a field that an editor shows as a label.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LabelAttribute : Attribute;
