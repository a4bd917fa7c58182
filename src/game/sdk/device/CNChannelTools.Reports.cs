// The values of the ad being shown, and the report of it that the Java side asks for.
public sealed partial class CNChannelTools
{
    public long mscene1;
    public int mcid;
    public int mcompletion;
    public int mretry_show;

    public void setInfoValue(long scene1, int cid, int completion, int retry_show) =>
        (mscene1, mcid, mcompletion, mretry_show) = (scene1, cid, completion, retry_show);

    /// <summary>Unix time in seconds, or else in milliseconds.</summary>
    public long GetTimeStamp(bool bSecondsflag)
    {
        var elapsed = DateTime.UtcNow - DateTime.UnixEpoch;
        return (long)Math.Round(bSecondsflag ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }

    /// <summary>A text message from Java. The report is only logged.</summary>
    public void HandleReportTelvo(string str)
    {
        long now = GetTimeStamp(bSecondsflag: true);
        Log.Info($"SDKReportData   tableName:pelno_ads     data:   {str}uptime2={now}&player_time={now}"
            + $"&commercial=1&remove_ads=0&reserve2=0&scene1={mscene1}&cid={mcid}&completion={mcompletion}"
            + $"&retry_show={mretry_show}");
    }
}
