using System.Collections;
using Kelmor.Game;

namespace Drelloch;

/// <summary>Takes the camera from the player to a place that a task is about, and back if asked to.</summary>
public sealed class CameraFollow : Component
{
    public Transform? player;

    private float moveTime = 1, backOriginDelayTime = 1, elapsedTime;
    private bool isBackOrigin, isMoving, isBackMoving, isCanMoveToTarget = true;
    private Vector3 startPosition, endPosition;

    /// <summary>Ends up seeing the target as it now sees the player. Ignored until the last trip is over.</summary>
    public void MoveToTarget(Vector3 target, float moveTime, bool isBackOrigin, float delayTime)
    {
        if (!isCanMoveToTarget)
            return;

        var subject = this.Needs(player);
        WorldCalls.CameraSetOff.Call();
        (this.moveTime, this.isBackOrigin, backOriginDelayTime) = (moveTime, isBackOrigin, delayTime);
        var offset = Transform.Position - subject.Position;
        (startPosition, endPosition, elapsedTime) = (Transform.Position, target + offset, 0);
        (isCanMoveToTarget, isMoving, isBackMoving) = (false, true, false);
    }

    protected override void OnUpdate()
    {
        if (isMoving && Travel(startPosition, endPosition))
        {
            (isMoving, isCanMoveToTarget) = (false, !isBackOrigin);
            if (isBackOrigin)
                StartRoutine(GoBack());
        }
        else if (isBackMoving && Travel(endPosition, startPosition))
        {
            (isBackMoving, isCanMoveToTarget) = (false, true);
        }
    }

    /// <summary>Moves on by one frame; true on arrival.</summary>
    private bool Travel(Vector3 from, Vector3 to)
    {
        elapsedTime += Time.Delta;
        bool arrived = elapsedTime >= moveTime;
        Transform.Position = arrived ? to : Vector3.Lerp(from, to, elapsedTime / moveTime);
        return arrived;
    }

    private IEnumerator GoBack()
    {
        yield return Wait.Seconds(backOriginDelayTime);
        (elapsedTime, isBackMoving) = (0, true);
        yield return Wait.Seconds(moveTime);
        WorldCalls.CameraBack.Call();
    }
}
