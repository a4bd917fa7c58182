namespace TableTool;

/// <summary>Loads each table at its first use and keeps it for the rest of the process.</summary>
public class LocalModelManager
{
    public static LocalModelManager Instance => field ??= new();

    public Goods_AssetAreaModel Goods_AssetArea => field ??= new();

    public Goods_AssetItemModel Goods_AssetItem => field ??= new();

    public IconConfig_CoinInfoModel IconConfig_CoinInfo => field ??= new();

    public Task_TaskItemModel Task_TaskItem => field ??= new();

    public Task_GuideModel Task_Guide => field ??= new();

    public Language_languagetableModel Language_languagetable => field ??= new();

    public LanguageExtra_languagetableModel LanguageExtra_languagetable => field ??= new();

    public LGLevelName_languagetableModel LGLevelName_languagetable => field ??= new();

    public LGLevelDes_languagetableModel LGLevelDes_languagetable => field ??= new();
}
