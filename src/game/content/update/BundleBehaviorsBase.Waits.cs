using System.Collections;

// Routines that enter a state later. Each waits at least until the next frame.
public abstract partial class BundleBehaviorsBase
{
    /// <summary>Seconds between an answer and the next try.</summary>
    protected const float RetryPause = 0.2f;

    public IEnumerator ChangeStateDelay(BundleState state, float delay)
    {
        yield return Wait.Seconds(delay);
        ChangeState(state);
    }

    /// <summary>Only waits: free memory is no reason to stop an update.</summary>
    public IEnumerator ChangeStateCheckMemory(BundleState state, float mb, Action? callBack, float delay)
    {
        yield return Wait.Seconds(delay);
        GoOn(state, callBack);
    }

    /// <summary>Goes on when the disk has the megabytes free. Until then each answer checks again.</summary>
    public IEnumerator ChangeStateCheckDisk(BundleState state, float mb, Action? callBack, float delay)
    {
        yield return Wait.Seconds(delay);
        if (PelnoNativeUtil.Instance?.IsEnoughDisk(mb) == true)
            GoOn(state, callBack);
        else
            OnMessage(BundleCode.DiskFull, _ => LuaChangeStateCheckDisk(state, mb, callBack, RetryPause));
    }

    /// <summary>Starts the disk check after the usual pause, whatever the delay.</summary>
    public void LuaChangeStateCheckDisk(BundleState state, float mb, Action? callBack, float delay) =>
        StartRoutine(ChangeStateCheckDisk(state, mb, callBack, RetryPause));

    protected void UnpackWhenThereIsRoom()
    {
        const BundleState next = BundleState.Decompress;
        StartRoutine(ChangeStateCheckMemory(next, BundleUtils.DecompressCheckMemory, CheckDisk, 0));

        void CheckDisk() => StartRoutine(ChangeStateCheckDisk(next, BundleUtils.DecompressCheckDisk, null, 0));
    }

    private void GoOn(BundleState state, Action? instead)
    {
        if (instead is null)
            ChangeState(state);
        else
            instead();
    }
}
