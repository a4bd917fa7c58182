public enum BrenkTrackingAuthorizationStatus
{
    Unasked,
    Barred,
    Refused,
    Granted,
}

/// <summary>Tracking authorization, which belongs to another platform: on Android no request goes out.</summary>
public sealed class PELNOAttManager : Component
{
    private static PELNOAttManager? instance;

    private AuthorizationCompleteCallback? pending;

    public delegate void AuthorizationCompleteCallback(BrenkTrackingAuthorizationStatus status);

    public static PELNOAttManager Instance => instance != null
        ? instance
        : instance = Kelmor.Game.ComponentSingletons.FindOrMake<PELNOAttManager>(nameof(PELNOAttManager));

    /// <summary>Where native code gives the answer.</summary>
    public static void AttAuthorizationCompletedCallback(int status) =>
        Interlocked.Exchange(ref Instance.pending, null)?.Invoke((BrenkTrackingAuthorizationStatus)status);

    public void StartAuthorization(AuthorizationCompleteCallback callback) =>
        pending = pending is null
            ? callback
            : throw new InvalidOperationException("Login called while another login is in progress");
}
