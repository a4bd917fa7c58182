/*
 * Describes the icon table: columns are read in the order declared, and the model keys each row by
 * its Id.
 */
namespace TableTool;

/// <summary>An icon by its id.</summary>
public class IconConfig_CoinInfo : LocalBean
{
    public int Id { get; set; }
    public string Des { get; set; } = "";
    public string IconName { get; set; } = "";
}

public class IconConfig_CoinInfoModel : LocalModel<IconConfig_CoinInfo, int>
{
    public override string Filename => nameof(IconConfig_CoinInfo);

    public override int GetBeanKey(IconConfig_CoinInfo bean) => bean.Id;
}
