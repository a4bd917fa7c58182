/*
 * Holds the scenes as JSON text, which MapTest.Load installs under the name Map and loads.
 * Components refer to other objects by path, with "/" for the top of the scene and "." for the
 * object itself, so renaming or moving an object means changing the paths too. The tests look
 * objects up by name and calculate their expected values from the positions, limits and
 * sensitivities given here.
 */
namespace Kelmor.Tests.GameTests;

/// <summary>The three kinds of map, as a game's scenes lay them out.</summary>
internal static class Maps
{
    /// <summary>
    /// Overview is live at first, since its priority of 10 beats God's 1. God's pose already fits
    /// its target: from (0, 58, -15.5) the origin is about 60 away and 75 degrees down, within the
    /// limits for distance and pitch. Change position and rotation together, or the view will no
    /// longer point at Centre.
    /// </summary>
    public const string Big = """
        [ { "name": "Main Camera", "tag": "MainCamera", "Camera": {}, "CameraDirector": {}, "ColliderPicker": {} },
          { "name": "Overview", "position": [0,22,-38], "rotation": [30,0,0], "VirtualCamera": { "Priority": 10 } },
          { "name": "Centre" },
          { "name": "God", "position": [0,58,-15.5], "rotation": [75,0,0], "VirtualCamera": { "Priority": 1 },
            "VirtualCameraControl": { "target": "/Centre", "minPitch": 40, "maxPitch": 85, "minDistance": 25,
              "maxDistance": 90, "yawSensitivity": 12, "pitchSensitivity": 8, "panningSensitivity": 1.4 } },
          { "name": "Cameras",
            "BigMapVirtualCameraController": { "virtualCameraControl": "/God", "godVirtualCamera": "/God" } } ]
        """;

    /// <summary>
    /// The ground's top is at y = 0, and the trigger of buildPosition reaches from z = 6 to 14,
    /// straight ahead of the player. Focus lies at (0, 1.5, 10) in the world, about 22 from Puzzle
    /// and 30 degrees below it, which matches Puzzle's rotation. PuzzleHome repeats Puzzle's pose,
    /// so keep the two equal. The path down to `node` appears in an error text that a test expects.
    /// Pad and Stick share the parent Controls, so one Active flag hides both.
    /// </summary>
    public const string Island = """
        [ { "name": "Main Camera", "tag": "MainCamera", "Camera": {}, "CameraDirector": {}, "ColliderPicker": {} },
          { "name": "Player", "position": [0,0.1,0], "Walker": { "Speed": 4 },
            "CharacterMover": { "Radius": 0.35, "Height": 1.5, "Center": [0,0.75,0] },
            "UltimateInputSource": { "ViewActivator": 0 } },
          { "name": "Arrow" },
          { "name": "Follow", "VirtualCamera": { "Priority": 10 },
            "ChaseCamera": { "Target": "/Player", "Distance": 20, "Pitch": 40, "Yaw": 0 } },
          { "name": "Puzzle", "position": [0,12.5,-9], "rotation": [30,0,0], "VirtualCamera": { "Priority": 1 },
            "VirtualCameraControl": { "target": "/Scene/buildPosition/Focus", "minDistance": 12, "maxDistance": 34,
              "minPitch": 10, "yawSensitivity": 15, "pitchSensitivity": 10, "panningSensitivity": 1.4 } },
          { "name": "PuzzleHome", "position": [0,12.5,-9], "rotation": [30,0,0], "VirtualCamera": { "Priority": 1 } },
          { "name": "Task", "position": [8,8,0], "rotation": [30,-40,0], "VirtualCamera": { "Priority": 1 } },
          { "name": "Cameras", "SmallMapVirtualCameraController": { "virtualPuzzleCameraControl": "/Puzzle",
              "puzzleVirtualCamera": "/Puzzle", "puzzleResetVirtualCamera": "/PuzzleHome", "taskVirtualCamera": "/Task",
              "player": "/Player", "playerArrow": "/Arrow" } },
          { "name": "Scene", "children": [
            { "name": "Ground", "position": [0,-1,0], "BoxCollider": { "Size": [80,2,80] } },
            { "name": "buildPosition", "position": [0,0,10], "PuzzleEventTrigger": {},
              "BoxCollider": { "Size": [8,4,8], "IsTrigger": true }, "children": [
              { "name": "Focus", "position": [0,1.5,0] },
              { "name": "zhalan", "children": [ { "name": "node" } ] } ] } ] },
          { "name": "Hud", "Canvas": {}, "CanvasScaler": {}, "children": [
            { "name": "Controls", "AnchoredRect": { "AnchorMin": [0,0], "AnchorMax": [1,1], "Size": [0,0] },
              "children": [
              { "name": "Pad", "AnchoredRect": { "AnchorMin": [0,0], "AnchorMax": [1,1], "Size": [0,0] },
                "Image": { "Color": "#00000000" }, "CustomJoystick": {} },
              { "name": "Stick", "Image": { "Color": "#ffffff50", "CornerRadius": 150 }, "Joystick": { "Knob": "Knob" },
                "AnchoredRect": { "AnchorMin": [0.5,0], "AnchorMax": [0.5,0], "Position": [0,340], "Size": [300,300] },
                "children": [ { "name": "Knob", "AnchoredRect": { "Size": [130,130] },
                  "Image": { "CornerRadius": 65 } } ]
              } ] } ] } ]
        """;

    /// <summary>
    /// The camera hangs 30 behind a chain of pivots; tests read pitch and yaw from Y and the side
    /// offset from Z. This rig zooms by field of view, so minDistance 16 and maxDistance 42 limit
    /// that angle and not a length. One centimetre of swipe gives 15 degrees of yaw or 8 of pitch.
    /// World carries the manager from which tests read the facing.
    /// </summary>
    public const string Room = """
        [ { "name": "World", "ZyrGameManager": {} },
          { "name": "VirtualCameraRoot", "children": [
            { "name": "Target" },
            { "name": "Y", "children": [ { "name": "X", "children": [ { "name": "Z", "children": [
              { "name": "Main Camera", "tag": "MainCamera", "position": [0,0,-30], "Camera": {}, "ColliderPicker": {} }
            ] } ] } ] } ] },
          { "name": "Rig", "DiyMapVirtualCameraController": { "virtualPuzzleCameraControl": "." },
            "CameraControl": { "camera": "/VirtualCameraRoot/Y/X/Z/Main Camera", "target": "/VirtualCameraRoot/Target",
              "y_Axis": "/VirtualCameraRoot/Y", "z_Axis": "/VirtualCameraRoot/Y/X/Z",
              "panningPlane": "/VirtualCameraRoot/Y", "isAutoRotate": false, "autoRotateSpeed": 15,
              "minDistance": 16, "maxDistance": 42, "minPitch": 15, "yawSensitivity": 15, "pitchSensitivity": 8,
              "panningSensitivity": 1, "autoSpeedfactor": 2.5 } } ]
        """;
}
