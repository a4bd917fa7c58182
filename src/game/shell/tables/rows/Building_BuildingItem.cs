/*
 * Describes the building table: TableColumns fills a row by reading one value per property in the
 * order they are declared, and the model keys the rows by Id. Moving or inserting a property
 * therefore changes how the later bytes are read.
 */
namespace TableTool;

/// <summary>A building and the goods it takes.</summary>
public class Building_BuildingItem : LocalBean
{
    public int Id { get; set; }
    public string Des { get; set; } = "";
    public string NameId { get; set; } = "";
    public int IconId { get; set; }
    public string NeedGoods { get; set; } = "";
    public string NeedCounts { get; set; } = "";
    public int ModelScale { get; set; }
    public int InitmodelScale { get; set; }
    public int UvY { get; set; }
    public string ModeName { get; set; } = "";
}

public class Building_BuildingItemModel : LocalModel<Building_BuildingItem, int>
{
    public override string Filename => nameof(Building_BuildingItem);

    public override int GetBeanKey(Building_BuildingItem bean) => bean.Id;
}
