/*
 * Sends one web request when the component starts and, if the answer is good, leaves the player's
 * id and token in ClientData. OnStart launches the routine, which pauses at the request and checks
 * the answer once it resumes.
 */
using System.Collections;
using System.Text.Json.Nodes;

/// <summary>What <see cref="Login"/> has learnt.</summary>
public static class ClientData
{
    public static string m_deviceId = "";
    public static string m_secenid = "";
    public static string m_userid = "";
    public static string m_token = "";
    public static string m_playerid = "";
}

/// <summary>An example of a login by one web request. A scene that uses it replaces the placeholders.</summary>
public sealed class Login : Component
{
    public string address = "https://login.kelmor.invalid/login";
    public string device = "device id";
    public string gameId = "game id";

    public static Login? MainObject { get; private set; }

    protected override void OnStart()
    {
        MainObject = this;
        SceneObject.KeepAcrossScenes();
        StartRoutine(LogIn());
    }

    private IEnumerator LogIn()
    {
        // The first ten characters of a GUID are eight hex digits, a hyphen and one more digit, as
        // in "3f2a9c01-7".
        ClientData.m_secenid = Guid.NewGuid().ToString()[..10];
        using var request = new WebRequest(address) { TimeLimit = 10 };
        request.SetHeader("device", device);
        request.SetHeader("platform", "11");
        request.SetHeader("timestamp", $"{DateTimeOffset.UtcNow.ToUnixTimeSeconds()}");
        request.SetHeader("scene", ClientData.m_secenid);
        request.SetHeader("protocol", "1.0.00");
        request.SetHeader("gameid", gameId);
        request.SetHeader("platformkind", "0");
        yield return request.Send();

        // An absent key interpolates to "", so an answer without a status counts as refused. A
        // refused login leaves the id and token as they were.
        if (request.Status == 200 && JsonNode.Parse(request.Text) is JsonObject answer && $"{answer["status"]}" is "ok")
            (ClientData.m_playerid, ClientData.m_token) = ($"{answer["id"]}", $"{answer["token"]}");
    }
}
