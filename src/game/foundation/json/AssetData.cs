using Kelmor.Game;

/// <summary>An asset that holds a list of records, filled from JSON.</summary>
public class AssetData<T> : Asset
    where T : class
{
    public List<T?> dataList = [];

    public Type DataType() => typeof(T);

    public void FillWithList(List<object?> list)
    {
        dataList.Clear();
        dataList.AddRange(list.Cast<T?>());
    }

    /// <summary>Takes a record from each member of the text's object, in the order of the text.</summary>
    public virtual void ParseRawManual(string jsonString)
    {
        dataList.Clear();
        dataList.AddRange(JsonRecords.Decode(jsonString).ValueList.Select(ConvertData).OfType<object>().Cast<T>());
    }

    /// <summary>One record from one decoded object. An override may give null to skip it.</summary>
    public virtual object? ConvertData(object? go) => JsonRecords.ByNameOrAlias(DataType(), go);
}
