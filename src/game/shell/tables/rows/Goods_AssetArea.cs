/*
 * Describes the table of places that yield goods, which the model keys by Id. Each property is a
 * column read in the order declared, and must be a public int or string with public accessors:
 * TableColumns skips non-public ones and throws for other types.
 */
namespace TableTool;

/// <summary>A place that yields goods.</summary>
public class Goods_AssetArea : LocalBean
{
    public int Id { get; set; }
    public string Des { get; set; } = "";
    public string NameId { get; set; } = "";
    public int IconId { get; set; }
    public int AssetType { get; set; }
    public int MaxDropCount { get; set; }
    public int CdTime { get; set; }
    public string RewardGoods { get; set; } = "";
    public string RewardCounts { get; set; } = "";
    public string ModeName { get; set; } = "";
}

public class Goods_AssetAreaModel : LocalModel<Goods_AssetArea, int>
{
    public override string Filename => nameof(Goods_AssetArea);

    public override int GetBeanKey(Goods_AssetArea bean) => bean.Id;
}
