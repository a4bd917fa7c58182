/// <summary>The facings of the room's camera in which an object shows.</summary>
public struct AssemblyDirect
{
    public bool isBack, isFront, isLeft, isRight;

    public readonly bool Includes(CamDirection facing) => facing switch
    {
        CamDirection.Direction_Front => isFront,
        CamDirection.Direction_Left => isLeft,
        CamDirection.Direction_Back => isBack,
        CamDirection.Direction_Right => isRight,
        _ => false,
    };
}

/// <summary>Parks a piece of a DIY room far below while it would block the camera's view.</summary>
public sealed class AssemblyController : Component
{
    private static readonly Vector3 Parked = new(0, -100, 0);

    public AssemblyDirect asDirect;

    private Vector3 initPos;

    protected override void OnCreate() => initPos = Transform.Position;

    protected override void OnLateUpdate() =>
        Transform.Position = asDirect.Includes(ZyrGameManager.Required.camDirection) ? initPos : Parked;
}
