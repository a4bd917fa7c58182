namespace Kelmor.Tests.AppTests;

/// <summary>A place in the window that a test presses, named for what stands there.</summary>
public readonly record struct Target(string Name, int X, int Y)
{
    public override string ToString() => $"{Name} at ({X}, {Y})";
}

/// <summary>
/// What the tests press in the sample game, in pixels of a 540 by 960 window from its top left. A button that moves
/// fails the first wait after its press, and the failure names the button.
/// </summary>
public static class Targets
{
    // The boot screen's card.
    public static readonly Target BootCardYesButton = new(nameof(BootCardYesButton), 270, 555);
    public static readonly Target BootCardNoButton = new(nameof(BootCardNoButton), 270, 628);

    // The one button of the repair dialog and of the unsaved dialog.
    public static readonly Target DialogButton = new(nameof(DialogButton), 270, 584);

    public static readonly Target ConsentAgreeButton = new(nameof(ConsentAgreeButton), 270, 585);
    public static readonly Target MapIslandButton = new(nameof(MapIslandButton), 270, 520);
    public static readonly Target MapGodCameraToggle = new(nameof(MapGodCameraToggle), 270, 898);

    public static readonly Target TopBarWatchAdButton = new(nameof(TopBarWatchAdButton), 282, 44);
    public static readonly Target TopBarMailButton = new(nameof(TopBarMailButton), 430, 44);
    public static readonly Target TopBarLanguageButton = new(nameof(TopBarLanguageButton), 496, 44);

    public static readonly Target LanguageChineseButton = new(nameof(LanguageChineseButton), 374, 343);
    public static readonly Target MailCollectButton = new(nameof(MailCollectButton), 270, 625);
    public static readonly Target TestAdPanel = new(nameof(TestAdPanel), 270, 480);
    public static readonly Target PhotoPutAwayButton = new(nameof(PhotoPutAwayButton), 270, 717);
}
