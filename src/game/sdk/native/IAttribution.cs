namespace Kelmor.Game;

/// <summary>The service that tells which campaign an install came from.</summary>
public interface IAttribution
{
    string DeviceId { get; }

    void SendEvent(string eventName, IReadOnlyDictionary<string, string> values);

    void SetCustomerUserId(string id);
}
