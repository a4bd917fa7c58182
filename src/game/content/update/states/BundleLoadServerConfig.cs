using System.Collections;
using Kelmor.Game;

/// <summary>Fetches the chosen version's bundle config, and asks the player when that keeps failing.</summary>
public sealed class BundleLoadServerConfig : BundleBehaviorsBase
{
    private const float TimeLimit = 20;
    private const int FetchesBeforeAsking = 3;

    private readonly Backoff backoff = new();

    public override void BundleBehaviorsRun()
    {
        if (ZqNetStatus.IsNetAvailable)
            StartRoutine(OnLoadServerBundleConfigs());
        else
            ReportNoNetwork(retry: BundleState.LoadServerConfig);
    }

    private IEnumerator OnLoadServerBundleConfigs()
    {
        var address = BundleUtils.GetDownLoadFileURL(Controller.ServerBundleVersion, BundleUtils.BundleConfigTxt);
        using var request = new WebRequest(address) { TimeLimit = TimeLimit, BodyLimit = ConfigLimit };
        yield return request.Send();

        if (request.IsNetworkError)
            Zq.Debugger.LogErrorColor("red", "www.isNetworkError");

        if ((request.Error ?? Failures.Catch(() => Apply(request.Text))?.Message) is not { } failure)
        {
            backoff.Reset();
            yield break;
        }

        Log.Error($"Cannot use {address}: {failure}");
        backoff.Fail();
        if (backoff.Failures >= FetchesBeforeAsking)
        {
            backoff.Reset();
            ReportNoNetwork(retry: BundleState.LoadServerConfig);
            yield break;
        }

        while (!backoff.IsOver)
            yield return null;
        ChangeState(BundleState.LoadServerConfig);
    }

    private void Apply(string text)
    {
        Controller.ServerBundleConfigs = BundleConfigFile.ParseServer(text);
        ChangeState(BundleState.CompareBundleConfig);
    }
}
