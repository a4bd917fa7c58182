namespace Kelmor.App;

/// <summary>The address of a content host. Scripts come from there, so nothing on the way may change them.</summary>
internal static class HostAddress
{
    public static Uri Parse(string text)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address)
            || address is not { Scheme: "https" or "http", PathAndQuery: "/", Fragment: "", UserInfo: "" })
            throw new FormatException($"\"{text}\" is not a content host such as https://content.example.");

        return address is { Scheme: "https" } or { IsLoopback: true }
            ? address
            : throw new FormatException($"\"{text}\" must use https; plain http is for this machine only.");
    }
}
