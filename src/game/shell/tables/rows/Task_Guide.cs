/*
 * Describes the guide's steps: columns are read in the order declared, and the model keys rows by
 * Id, not IdsID.
 */
namespace TableTool;

/// <summary>A step of the guide.</summary>
public class Task_Guide : LocalBean
{
    public int Id { get; set; }
    public string Explain { get; set; } = "";
    public string Explain1 { get; set; } = "";
    public int IdsID { get; set; }
}

public class Task_GuideModel : LocalModel<Task_Guide, int>
{
    public override string Filename => nameof(Task_Guide);

    public override int GetBeanKey(Task_Guide bean) => bean.Id;
}
