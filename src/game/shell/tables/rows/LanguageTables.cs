namespace TableTool;

/// <summary>A table of texts by id, in a file named after its row class.</summary>
public abstract class LanguageModel<T> : LocalModel<T, int>
    where T : LanguageRow, new()
{
    public override string Filename => typeof(T).Name;

    public override int GetBeanKey(T bean) => bean.Id;
}

/// <summary>A text of the game.</summary>
public class Language_languagetable : LanguageRow;

public class Language_languagetableModel : LanguageModel<Language_languagetable>;

/// <summary>A text of the boot screen; this table is built into the app.</summary>
public class LanguageExtra_languagetable : LanguageRow;

public class LanguageExtra_languagetableModel : LanguageModel<LanguageExtra_languagetable>;

/// <summary>A level's name.</summary>
public class LGLevelName_languagetable : LanguageRow;

public class LGLevelName_languagetableModel : LanguageModel<LGLevelName_languagetable>;

/// <summary>A level's description.</summary>
public class LGLevelDes_languagetable : LanguageRow;

public class LGLevelDes_languagetableModel : LanguageModel<LGLevelDes_languagetable>;
