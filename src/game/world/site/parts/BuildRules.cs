using System.Globalization;
using Morvane;

namespace Kelmor.Game;

/// <summary>The questions that a building site puts to the Lua rules. A missing or unfit answer is an error.</summary>
internal static class BuildRules
{
    public static int CurrentBuilding()
    {
        var answer = Util.CallMethod("KelmoringManager", "GetCurEnterBuildingId");
        return WholeNumber(Convert.ToString(answer, CultureInfo.InvariantCulture))
            ?? throw Unfit("KelmoringManager", "GetCurEnterBuildingId", "a whole number", answer);
    }

    public static bool IsPlaced(int building, int part) =>
        Ask("KelmoringManager", "IsBuildingPartPlaced", building, part);

    public static bool IsFinished(int building, int step) =>
        Ask("BuildingPartManager", "IsBuildingPartFinish", building, step);

    /// <summary>A part's id is its object's name; 0 when that is no number.</summary>
    public static int IdOf(Component part) => WholeNumber(part.Name) ?? 0;

    private static int? WholeNumber(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static bool Ask(string module, string function, int building, int part)
    {
        var answer = Util.CallMethod(module, function, building, part);
        return answer as bool? ?? throw Unfit(module, function, "a boolean", answer);
    }

    private static InvalidOperationException Unfit(string module, string function, string expected, object? answer) =>
        new($"The Lua function {module}.{function} must exist and return {expected}; got {answer ?? "nil"}.");
}
