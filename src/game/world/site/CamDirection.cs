/// <summary>The way the camera faces in a DIY room.</summary>
[LuaVisible]
public enum CamDirection
{
    Direction_Front = 1,
    Direction_Left = 2,
    Direction_Back = 3,
    Direction_Right = 4,
}
