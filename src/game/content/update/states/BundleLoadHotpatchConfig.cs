/*
 * Fetches the host's config, parses it and looks up the running app version. The outcome is one of
 * three: a message that a new app is due, after which no further state is entered from here; a
 * move to the server config state, with the bundle version and transfer count left in the
 * controller; or a no-network report that names this state for the retry.
 */
using System.Collections;

/// <summary>Asks the host which bundle version this app version must have, or whether a new app is due.</summary>
public sealed class BundleLoadHotpatchConfig : BundleBehaviorsBase
{
    private const float TimeLimit = 20;
    private const int DefaultTransfers = 32;
    private const string LogPrefix = "BundleUtils.ServerHotpatchConfig:";

    public override void BundleBehaviorsRun()
    {
        if (ZqNetStatus.IsNetAvailable)
            StartRoutine(OnLoadHotpatchConfig());
        else
            OnLoadHotpatchConfigError();
    }

    public IEnumerator OnLoadHotpatchConfig()
    {
        using var request = new WebRequest(BundleUtils.ServerHotpatchConfig)
        {
            TimeLimit = TimeLimit,
            BodyLimit = ConfigLimit,
        };
        yield return request.Send();
        if (request.Error is not null)
        {
            Fail($"Error :{request.Error}, www.isNetworkError:{request.IsNetworkError}");
            yield break;
        }

        // The guard spans more than parsing: the state change at the end of Apply is made inside
        // it, so whatever ChangeState throws is also reported as a failed fetch.
        try
        {
            Apply(request.Text);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Fail("Error 2");
        }
    }

    /// <summary>The same fetch without a time limit, and without a guard around what follows.</summary>
    public IEnumerator OnLoadHotpatchWWWConfig()
    {
        using var request = new WebRequest(BundleUtils.ServerHotpatchConfig) { BodyLimit = ConfigLimit };
        yield return request.Send();
        if (request.Error is null)
            Apply(request.Text);
        else
            Fail("Error 2");
    }

    private void Apply(string text)
    {
        Log.Info(LogPrefix + "Success");
        OnLoadHotpatchConfigSuccess(text);
    }

    private void Fail(string cause)
    {
        Log.Error(LogPrefix + cause);
        OnLoadHotpatchConfigError();
    }

    private void OnLoadHotpatchConfigError() => ReportNoNetwork(retry: BundleState.LoadHotpatchConfig);

    private void OnLoadHotpatchConfigSuccess(string jsonString)
    {
        var config = new HotpatchConfig();
        config.OnParse(jsonString);
        if (config.GetHotpatchInfoByApplicationVersion(Player.Version) is { } info)
            SetGameOptions(info);
        else
            OnMessage(BundleCode.NewUpdate, null, BundleUtils.NewUpdateUrl);
    }

    private void SetGameOptions(HotpatchInfo hotpatchInfo)
    {
        hotpatchInfo.Log();
        // Both parts are needed: a flag of 1 with a null or empty address falls through to the
        // ordinary update.
        if (hotpatchInfo is { isNewUpdate: 1, appUrl: { Length: > 0 } newApp })
        {
            OnMessage(BundleCode.NewUpdate, null, newApp);
            return;
        }

        // Without a version in the entry, the controller keeps the one it had.
        if (hotpatchInfo.bundleVersion is { Length: > 0 } version)
            Controller.ServerBundleVersion = version;
        // The unset value of -1 becomes 32, as does 0, while 8 stays 8.
        Controller.DownloadSize = hotpatchInfo.downloadSize > 0 ? hotpatchInfo.downloadSize : DefaultTransfers;
        ChangeState(BundleState.LoadServerConfig);
    }
}
