namespace Kelmor.Engine;

/// <summary>Guesses what a misspelt name was meant to be.</summary>
internal static class Spelling
{
    /// <summary>The end of an error message: "; did you mean 'X'?", or nothing when no name is close.</summary>
    public static string Hint(string name, IEnumerable<string> known) =>
        known.MinBy(candidate => Distance(name, candidate)) is { } best && Distance(name, best) <= 2
            ? $"; did you mean '{best}'?"
            : "";

    private static int Distance(string a, string b)
    {
        int[] row = [.. Enumerable.Range(0, b.Length + 1)];
        foreach (var letter in a)
        {
            var diagonal = row[0]++;
            for (var i = 1; i <= b.Length; i++)
            {
                var replaced = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[i - 1]) ? 0 : 1);
                (diagonal, row[i]) = (row[i], Math.Min(replaced, Math.Min(row[i], row[i - 1]) + 1));
            }
        }

        return row[^1];
    }
}
