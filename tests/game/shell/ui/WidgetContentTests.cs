/*
 * Drives a horizontal list of three items by touch and by the back key. Room inserts Item three
 * times, so snapping, fading, button looks, clicks and back handling all act on the same objects.
 * The test drags the list by about one item, lets it settle, checks position, scale and alpha, and
 * then clicks the middle and taps the back key.
 */
namespace Kelmor.Tests.GameTests;

/// <summary>The widgets together, set up by a scene's source alone.</summary>
public sealed class WidgetContentTests : EngineTest
{
    private const string Item = """
        {
          "AnchoredRect": { "Size": [160, 160] },
          "AlphaGroup": {},
          "ScrollFadeItemHelper": { "startValue": 0.5, "endValue": 1, "distanceToEndValue": 240 },
          "children": [{
            "name": "Face", "Image": {}, "Button": { "ShowsState": false }, "BackButton": {},
            "ButtonHelper": {
              "rootTransform": ".",
              "normalState": "shared/ui/Normal.button-state.json",
              "pressedState": "shared/ui/Pressed.button-state.json"
            }
          }]
        }
        """;

    /// <summary>
    /// Doubled braces insert Item, single ones are JSON. The padding of 170 is (500 - 160) / 2,
    /// which lets the first and the last item reach the middle. Items lie 160 + 16 = 176 apart.
    /// </summary>
    private const string Room = $$"""
        [{
          "Canvas": {}, "CanvasScaler": { "ReferenceSize": [540, 960] }, "SafeAreaCanvas": {}, "InputManager": {},
          "children": [{
            "name": "List",
            "AnchoredRect": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Position": [0, 100], "Size": [500, 200] },
            "Image": {},
            "ScrollView": { "Horizontal": true, "Vertical": false, "Content": "Content" },
            "ScrollRectHelper": { "snappToItemPos": true, "snappSpeed": 10, "minVelocityToSnap": 300 },
            "children": [{
              "name": "Content",
              "AnchoredRect": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5] },
              "StackLayout": { "Horizontal": true, "FitContent": true, "Spacing": 16, "Padding": [170, 0] },
              "children": [{{Item}}, {{Item}}, {{Item}}]
            }]
          }]
        }]
        """;

    [Fact]
    public void A_list_above_the_notch_is_paged_by_its_buttons_without_clicking_them()
    {
        ServiceSettings.Device.Notch = true;
        Screen.Report(540, 1400);
        TestContent.Install(
            ("builtin/scenes/Room.scene.json", Room),
            Staging.Sample("shared/ui/Normal.button-state.json"),
            Staging.Sample("shared/ui/Pressed.button-state.json"));
        Scenes.LoadNow("Room");
        var (buttons, clicked) = (SceneObject.FindComponents<Button>().ToArray(), new List<int>());
        foreach (var (i, button) in buttons.Index())
            button.Clicked.Add(() => clicked.Add(i));
        var middle = new Vector2(270, 110 + 100);

        // 150 is short of the 176 between items, so the list has to snap the last 26 by itself.
        // The drag starts on the first button and must not count as a click on it.
        Drag(middle, middle - new Vector2(150, 0), steps: 50);
        Seconds(2);
        AssertNear(new(middle, 0), buttons[1].Transform.Position, tolerance: 0.5f);
        // The drag pressed this button, so its look must have returned to full size.
        Assert.Equal(Vector3.One, buttons[0].Transform.LocalScale);
        // Its item now lies 176 from the middle, and 1 - 0.5 * 176 / 240 is about 0.63.
        Assert.InRange(buttons[0].GetInParents<AlphaGroup>()?.Alpha ?? 0, 0.6f, 0.7f);

        Click(middle);
        Tap(Key.Back);
        // The click lands on the centred button 1, while the back key goes to button 2, the last
        // one enabled.
        Assert.Equal([1, 2], clicked);
        Assert.Empty(Errors);
    }
}
