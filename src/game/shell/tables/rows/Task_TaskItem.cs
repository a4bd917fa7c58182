/*
 * Describes the task table, with columns read in the order declared.
 */
namespace TableTool;

/// <summary>A task and its reward.</summary>
public class Task_TaskItem : LocalBean
{
    public int TaskId { get; set; }
    public string Explain { get; set; } = "";
    public int KitAttribution { get; set; }
    public int TaskAttribution { get; set; }
    public int TaskType { get; set; }
    public string TaskLanguageId { get; set; } = "";
    public string TaskCondition { get; set; } = "";
    public string RewardGoodId { get; set; } = "";
}

/// <summary>
/// Rows are keyed by TaskId. TaskLanguageId is a string column, so it needs parsing before it can
/// serve as an id for LanguageManager.
/// </summary>
public class Task_TaskItemModel : LocalModel<Task_TaskItem, int>
{
    public override string Filename => nameof(Task_TaskItem);

    public override int GetBeanKey(Task_TaskItem bean) => bean.TaskId;
}
