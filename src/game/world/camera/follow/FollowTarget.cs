/// <summary>Sticks to another object for a while, a limited number of times.</summary>
public sealed class FollowTarget : Component
{
    private const int Unlimited = -1;

    /// <summary>How often following may start; -1 for no limit.</summary>
    public int followTimes = 1;

    private Transform? followTargetTran;
    private int currentTimes;
    private float followTime, currentTime;
    private bool isFollow;

    /// <summary>Follows for so many seconds; without end when they are negative.</summary>
    public void BeginFollow(Transform? followTrans, float ftime)
    {
        if (currentTimes < followTimes)
            (currentTimes, isFollow) = (currentTimes + 1, true);
        isFollow |= followTimes == Unlimited;
        (followTargetTran, followTime, currentTime) = (followTrans, ftime, 0);
    }

    protected override void OnUpdate()
    {
        if (!isFollow || followTargetTran == null)
            return;

        Transform.Position = followTargetTran.Position;
        currentTime += Time.Delta;
        isFollow = followTime < 0 || currentTime < followTime;
    }
}
