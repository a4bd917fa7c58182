// The text messages that the maker's SDK sends.
public sealed partial class PelnoUtils
{
    public event Action<string>? onUserAgreeReceiveNotificationEvent;
    public event Action<string>? onReceiveLocalNotificationEvent;
    public event Action<string>? onReceiveRemoteNotificationEvent;
    public event Action<BrenkTrackingAuthorizationStatus>? OnTrackingAuthorizationCompleted;

    public void networkStatusChange(string text) =>
        Log.Info("networkStatusChange  msg received@@@@@@   networkType:" + text);

    public void refreshCloudConfig(string text) => Log.Info("refreshCloudConfig : " + text);

    public void userAgreeReceiveNotification(string text)
    {
        Log.Info("userAgreeReceiveNotification  msg received@@@@@@  isAgree:" + text);
        onUserAgreeReceiveNotificationEvent?.Invoke(text);
    }

    public void receiveLocalNotification(string text)
    {
        Log.Info("receiveLocalNotification : " + text);
        onReceiveLocalNotificationEvent?.Invoke(text);
    }

    public void receiveRemoteNotification(string text)
    {
        Log.Info("receiveRemoteNotification : " + text);
        onReceiveRemoteNotificationEvent?.Invoke(text);
    }

    public void TrackingAuthorizationComplete(string text)
    {
        Log.Info("TrackingAuthorizationComplete: " + text);
        OnTrackingAuthorizationCompleted?.Invoke(
            (BrenkTrackingAuthorizationStatus)(int.TryParse(text, out int status) ? status : 0));
    }
}
