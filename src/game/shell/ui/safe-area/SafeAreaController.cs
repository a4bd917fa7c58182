/*
 * Works out how far the UI must stay from the screen's edges, from the game's settings and the
 * device checks. Until Init runs, the properties give their defaults. Init overwrites these step
 * by step and then raises SafeAreaInitDoneEvent if a value was set, which makes a waiting
 * SafeAreaStretch lay itself out again.
 */
using System.Globalization;
using Kelmor.Game;

/// <summary>Knows which screens need the UI kept from their edges, and by how many units of a canvas.</summary>
public sealed partial class SafeAreaController
{
    public const string IPHONE_X_ORIENTATIONS = "GAME_IPHONE_X_ORIENTATIONS";
    public const string IPHONE_X_STATUSBAR = "GAME_IPHONE_X_STATUSBAR";
    public const string IPHONE_X_HORIZONTAL_PADDING_KEY = "GAME_IPHONE_X_HORIZONTAL_PADDING";
    public const string IPHONE_X_VERTICAL_PADDING_KEY = "GAME_IPHONE_X_VERTICAL_PADDING";
    public const string IPHONE_X_DOWN_SCALE_MULTIPLIER_KEY = "GAME_IPHONE_X_DOWN_SCALE_MULTIPLIER";

    // A notch takes this padding on a screen of this many pixels.
    private const float NotchPadding = 50;
    private const float NotchScreenHeight = 2436;

    private static readonly char[] splitChars = [';', ':'];

    /// <summary>
    /// Null means not set, and then the property's default applies: no padding at the sides, 110 at
    /// top and bottom.
    /// </summary>
    private Vector2? horizontalPadding, verticalPadding;
    private float? multiplier;

    public static SafeAreaController Instance => field ??= new();

    public Signal SafeAreaInitDoneEvent { get; } = new();

    /// <summary>Left and right.</summary>
    public Vector2 iPhoneXHorizontalPadding => horizontalPadding ?? Vector2.Zero;

    /// <summary>Top and bottom.</summary>
    public Vector2 iPhoneXVerticalPadding => verticalPadding ?? new Vector2(110);

    public float DownScaleMultiplier => multiplier ?? 1;

    public void Inits() => Init();

    /// <summary>Replaces the default paddings with those of the settings and the device.</summary>
    public void Init()
    {
        var settings = GameSettings.Current.SafeArea;
        if (settings.Orientations != "")
            Screen.AllowedOrientations = ParseOrientations(settings.Orientations);
        // An empty text, or one that is neither true nor false, leaves the status bar as it is.
        if (bool.TryParse(settings.StatusBar, out bool statusBar))
            StatusBarController.SetStatusBar(statusBar);

        bool changed = ReadPair(settings.HorizontalPadding, ref horizontalPadding);
        if (IsIphoneX)
            changed |= ReadPair(settings.VerticalPadding, ref verticalPadding);
        // The order matters from here on: this replaces a vertical padding read above, and the
        // notch check below replaces both.
        if (IsIphoneXs)
            (verticalPadding, changed) = (new Vector2(NotchPadding), true);
        // A text that is no number sets null, so the multiplier is 1 again and this step reports
        // no change.
        if (settings.DownScaleMultiplier != "")
            changed |= (multiplier = ParseNumber(settings.DownScaleMultiplier)) is not null;
        // The padding grows with the screen: a height of 2436 gives 50 and one of 1218 gives 25,
        // at top and bottom alike.
        if (IsPhoneWithEars)
            (verticalPadding, changed) = (new Vector2(Screen.Height / NotchScreenHeight * NotchPadding), true);

        // Comes last, so that listeners read the final values.
        if (changed)
            SafeAreaInitDoneEvent.Raise();
    }

    public void OnDestroyCall() { }

    /// <summary>
    /// The names combine as flags: "portrait; landscapeLeft" gives Upright and TurnedLeft. Unknown
    /// names add nothing.
    /// </summary>
    private static Orientations ParseOrientations(string list) =>
        list.Split(splitChars, StringSplitOptions.TrimEntries).Aggregate(Orientations.None, (all, name) =>
            all | name.ToLowerInvariant() switch
            {
                "portrait" => Orientations.Upright,
                "portraitupsidedown" or "portraitud" => Orientations.UpsideDown,
                "landscapeleft" => Orientations.TurnedLeft,
                "landscaperight" => Orientations.TurnedRight,
                _ => Orientations.None,
            });

    /// <summary>Two parts that are not both numbers clear the pair; any other count of parts leaves it.</summary>
    private static bool ReadPair(string text, ref Vector2? pair)
    {
        if (text.Split(splitChars) is not [var first, var second])
            return false;

        // "10;20" gives (10, 20). "10;x" gives null, which brings the property's default back.
        pair = (ParseNumber(first), ParseNumber(second)) is ({ } x, { } y) ? new Vector2(x, y) : null;
        return pair is not null;
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on devices whose language writes a decimal comma.
    /// </summary>
    private static float? ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : null;
}
