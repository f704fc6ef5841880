using System.Text;

namespace QZLib;

/// <summary>Sends JSON requests and picture uploads. The callbacks get the response's text, or the error's, on the main thread.</summary>
public sealed class HttpUtils : Component
{
    private static readonly RunStatic<HttpUtils?> _Instance = new();

    public static HttpUtils Instance => _Instance.Value is { IsAlive: true } live ? live : _Instance.Value = Create();

    public static void SendRequest(string method, string url, Action<string>? onSuccess, Action<string>? onFailure, string? jsonData = null)
    {
        var call = string.IsNullOrEmpty(jsonData)
            ? WebCall.Send(method, url)
            : WebCall.Send(method, url, Encoding.UTF8.GetBytes(jsonData), "application/json");
        Instance.StartRoutine(Report(call, onSuccess, onFailure));
    }

    /// <summary>Uploads a JPEG picture as the form field "picture".</summary>
    public static void SendPostRequest(string url, byte[] bytes, string filename, Action<string>? onSuccess, Action<string>? onFailure)
    {
        var boundary = $"----{WallClock.Now.Ticks:x}";
        var opening = $"\r\n--{boundary}\r\n"
            + $"Content-Disposition: form-data; name=\"picture\"; filename=\"{Escape(filename)}\"\r\nContent-Type: image/jpeg\r\n\r\n";
        byte[] body = [.. Encoding.UTF8.GetBytes(opening), .. bytes, .. Encoding.ASCII.GetBytes($"\r\n--{boundary}--\r\n")];
        Instance.StartRoutine(Report(WebCall.Send("POST", url, body, $"multipart/form-data; boundary={boundary}"), onSuccess, onFailure));
    }

    private static HttpUtils Create()
    {
        var host = new SceneObject(nameof(HttpUtils));
        Stage.KeepAcrossLoads(host);
        return host.Add(new HttpUtils());
    }

    // Percent escapes, as browsers write them. The backslash is among them because some servers let it escape the closing quote.
    private static string Escape(string filename) =>
        filename.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A").Replace("\\", "%5C");

    private static IEnumerator<Wait> Report(WebCall call, Action<string>? onSuccess, Action<string>? onFailure)
    {
        yield return Wait.Until(() => call.IsDone);
        if (call.Error is { } error)
        {
            onFailure?.Invoke(error);
        }
        else
        {
            onSuccess?.Invoke(call.Text);
        }
    }
}
