/*
 * Covers three helpers for interface graphics: shortening text with dots, tweening colours from
 * scripts, and greying an image through a material. The tests place their widgets on one canvas,
 * which is created anew for each test because the test class is. Script tests must start the game
 * first and then hand objects over through the script state.
 */
namespace Kelmor.Tests.GameTests;

public sealed class GraphicWidgetTests : GameTest
{
    private readonly Canvas root = new SceneObject("Canvas").Add<Canvas>();

    // A letter is 10 wide here, and the rectangle holds one line.
    [Theory]
    [InlineData(60, "abcdef", "abcdef")]
    [InlineData(60, "abcdefg", "abcd....")]
    [InlineData(60, "", "")]
    [InlineData(10, "abc", "....")]
    [InlineData(40, "a\U00010400bcdefg", "a\U00010400....")]
    [InlineData(30, "a\U00010400bcdefg", "a....")]
    public void A_text_that_does_not_fit_ends_in_dots(float width, string value, string shown)
    {
        // A shortened text keeps two letters fewer than the width holds: 60 holds six, so four
        // stay before the dots, and 10 holds one, so none stay. The character outside the basic
        // plane takes two UTF-16 units and must be kept or dropped whole.
        var text = root.Area.AddChild<Text>("Text", default, default, new(width, 30));
        text.FontSize = 20;
        text.SetTextWithEllipsis(value);
        Assert.Equal(shown, text.Value);
    }

    [Fact]
    public void Scripts_tween_texts_and_images()
    {
        StartGame();
        var (text, image) = (root.Area.AddChild<Text>("Text"), root.Area.AddChild<Image>("Image"));
        (State["text"], State["image"]) = (text.SceneObject.Add<TextTween>(), image.SceneObject.Add<ImageTween>());
        // This text tween sits on an object that has an image and no text, so both of its calls
        // must return nil.
        State["misplaced"] = image.SceneObject.Add<TextTween>();
        Run("""
            text:DOFade(0.5, 0.2):WhenDone(function() image:DOColor(Engine.Color.Black, 0.2) end)
            Note(misplaced:DOFade(0, 1), misplaced:DOColor(Engine.Color.Black, 1))
            """);
        // The image starts its tween when the text has finished, so the two take 0.4 seconds
        // together and 0.5 covers both.
        Seconds(0.5);

        Assert.Equal((Color.White.WithAlpha(0.5f), Color.Black), (text.Color, image.Color));
        Assert.Equal(["nil, nil"], Notes);
    }

    [Fact]
    public void Greying_keeps_its_one_material()
    {
        var image = root.Area.AddChild<Image>("Image");
        var gray = image.SceneObject.Add<UIGray>();
        // Without a target the call changes nothing, even though an image sits on the same object.
        gray.SetUIGray();
        Assert.Null(image.Material);

        gray.m_target = image;
        gray.SetUIGray();
        var material = image.Material;
        Assert.Equal("Custom/UI-Gray", material?.Shader.Name);
        gray.Recovery();
        Assert.Null(image.Material);
        gray.SetUIGray();
        // Recovery takes the material off the image, but greying again must bring back the same
        // instance and not a new one.
        Assert.Same(material, image.Material);
    }
}
