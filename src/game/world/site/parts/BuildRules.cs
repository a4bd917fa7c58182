using System.Globalization;

namespace Kelmor.Game;

/// <summary>The questions that a building site puts to the Lua rules. A missing or unfit answer is an error.</summary>
internal static class BuildRules
{
    /// <summary>When a building site's part or tip starts: the building that the player is in. It must exist.</summary>
    private static readonly ScriptCall CurrentBuildingCall =
        new("KelmoringManager", "GetCurEnterBuildingId") { Result = typeof(int) };

    /// <summary>
    /// Whenever a building part or tip looks again at what it depends on: whether that part is placed. It must exist.
    /// </summary>
    private static readonly ScriptCall<int, int> IsPlacedCall =
        new("KelmoringManager", "IsBuildingPartPlaced", "building", "part") { Result = typeof(bool) };

    /// <summary>
    /// Whenever a building part or tip looks again at what it depends on: whether that step is finished. It must exist.
    /// </summary>
    private static readonly ScriptCall<int, int> IsFinishedCall =
        new("BuildingPartManager", "IsBuildingPartFinish", "building", "step") { Result = typeof(bool) };

    public static int CurrentBuilding()
    {
        var answer = CurrentBuildingCall.Call();
        return WholeNumber(Convert.ToString(answer, CultureInfo.InvariantCulture))
            ?? throw Unfit(CurrentBuildingCall, "a whole number", answer);
    }

    public static bool IsPlaced(int building, int part) => Ask(IsPlacedCall, building, part);

    public static bool IsFinished(int building, int step) => Ask(IsFinishedCall, building, step);

    /// <summary>A part's id is its object's name; 0 when that is no number.</summary>
    public static int IdOf(Component part) => WholeNumber(part.Name) ?? 0;

    private static int? WholeNumber(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static bool Ask(ScriptCall<int, int> question, int building, int part)
    {
        var answer = question.Call(building, part);
        return answer as bool? ?? throw Unfit(question, "a boolean", answer);
    }

    private static InvalidOperationException Unfit(ScriptFunction question, string expected, object? answer) =>
        new($"The Lua function {question.Module}.{question.Function} must exist and return {expected}; "
            + $"got {answer ?? "nil"}.");
}
