using Kelmor.Game;

namespace Kelmor.Services;

/// <summary>Attribution that stays in the <see cref="Journal"/>. It is the service's Java class too.</summary>
internal sealed class LocalAttribution(Journal journal) : IAttribution
{
    public string DeviceId => InstallId.Of("attribution");

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> values) =>
        journal.Append("attribution_event", eventName, values);

    public void SetCustomerUserId(string id) => journal.Append("attribution_user", id);

    public LocalAttribution GetInstance() => this;

    public string GetDeviceId() => DeviceId;
}
