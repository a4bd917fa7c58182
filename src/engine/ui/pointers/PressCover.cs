namespace Kelmor.Engine;

/// <summary>
/// A tap on a panel's button that closes the panel must not go on to what lay beneath it, nor must the next taps of a
/// quick burst. What a press on the UI met and has gone since still covers its place until the pointer has rested a
/// moment, on the game's real clock.
/// </summary>
internal static class PressCover
{
    private const double Seconds = 0.3;

    // The UI under the last press that met it, each with its place on the screen then.
    private static readonly List<(SceneObject Target, Rect Place)> Met = [];
    private static readonly List<PointerHit> Hits = [];

    // Until the press ends, what goes during it covers too.
    private static double lifts = double.NegativeInfinity;

    public static bool Covers(Vector2 screenPoint)
    {
        if (Time.RealNow >= lifts)
            return false;

        foreach (var (target, place) in Met)
        {
            if ((target == null || !target.ActiveInHierarchy) && place.Contains(screenPoint))
                return true;
        }

        return false;
    }

    /// <summary>Notes the UI under a press that begins; false when it met none.</summary>
    public static bool Begin(Vector2 screenPoint)
    {
        Hits.Clear();
        Canvases.Raycast(screenPoint, Hits);
        if (Hits.Count == 0)
            return false;

        Met.Clear();
        foreach (var hit in Hits)
        {
            var area = hit.Target.Get<AnchoredRect>();
            if (area != null)
                Met.Add((hit.Target, area.ScreenRect));
        }

        lifts = double.PositiveInfinity;
        return true;
    }

    /// <summary>A press that met the UI, or that the cover took, has ended; a burst of taps keeps the cover up.</summary>
    public static void End() => lifts = Time.RealNow + Seconds;
}
