/*
 * Runs the load as a nested coroutine whose callbacks forward progress and record failure in a
 * field. Once it returns, that field decides between offering recovery and moving on to the
 * finished state.
 */
using System.Collections;

/// <summary>Preloads the bundle manifest. When that fails, it offers to unpack the content again.</summary>
public sealed class BundleLoadFiles : BundleBehaviorsBase
{
    private bool _isDataError;

    public override void BundleBehaviorsRun() => StartRoutine(OnLoadBundleFiles());

    private IEnumerator OnLoadBundleFiles()
    {
        // An earlier run may have left this set, and a load that reports no error would then still
        // count as failed.
        _isDataError = false;
        OnLoadDataEnter();
        yield return StartRoutine(BundleLoadManager.LoadAssetAsync(OnLoadProgress, OnLoadError));

        if (_isDataError)
        {
            ReportLostContent();
            yield break;
        }

        BundleManager.OnLoadDataFinished?.Invoke();
        OnMessage(BundleCode.DataLoadDone);
        ChangeState(BundleState.Finished);
    }

    private void OnLoadDataEnter()
    {
        BundleManager.OnLoadDataEnter?.Invoke();
        OnMessage(BundleCode.DataLoadStart);
    }

    private void OnLoadProgress(float percent)
    {
        BundleManager.OnLoadDataProgress?.Invoke(percent);
        OnMessage(BundleCode.DataLoading, null, percent);
    }

    private void OnLoadError(bool failed) => _isDataError = failed;
}
