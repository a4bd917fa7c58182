/// <summary>Names the JSON file that holds the records of a type, and the asset made from them.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class DataFromJsonAttribute(Type typeOfAssetData) : Attribute
{
    public Type assetDataType { get; } = typeOfAssetData;

    public string? jsonPath { get; set; }

    public string? assetPath { get; set; }
}
