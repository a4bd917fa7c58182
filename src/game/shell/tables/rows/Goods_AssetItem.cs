/*
 * Describes the goods table, whose rows TableColumns fills property by property in the order
 * declared.
 */
namespace TableTool;

/// <summary>A kind of goods.</summary>
public class Goods_AssetItem : LocalBean
{
    public int MId { get; set; }
    public int Odr { get; set; }
    public string Des { get; set; } = "";
    public string Des2 { get; set; } = "";
    public string NameId { get; set; } = "";
    public int Type { get; set; }
    public int SmallType { get; set; }
    public string Parameter { get; set; } = "";
    public string IconName { get; set; } = "";
    public string NeedGoods { get; set; } = "";
    public string NeedCounts { get; set; } = "";
    public string PrefabName { get; set; } = "";
}

/// <summary>
/// The key is MId, since this row has no Id; Odr is a plain column and plays no part in the lookup
/// by key.
/// </summary>
public class Goods_AssetItemModel : LocalModel<Goods_AssetItem, int>
{
    public override string Filename => nameof(Goods_AssetItem);

    public override int GetBeanKey(Goods_AssetItem bean) => bean.MId;
}
