namespace Kelmor.Engine;

/// <summary>The head of an answer, copied so that it outlives the connection.</summary>
internal sealed class WebAnswer(HttpResponseMessage response)
{
    public int Status { get; } = (int)response.StatusCode;

    public string StatusLine { get; } = $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";

    public Dictionary<string, string> Headers { get; } = response.Headers.NonValidated
        .Concat(response.Content.Headers.NonValidated)
        .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
}
