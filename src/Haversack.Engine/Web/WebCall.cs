namespace Haversack.Engine.Web;

/// <summary>An HTTP request that travels in the background while a routine waits for <see cref="IsDone"/>.</summary>
public sealed class WebCall
{
    private readonly Task<Outcome> _outcome;

    private WebCall(Task<Outcome> outcome) => _outcome = outcome;

    public bool IsDone => _outcome.IsCompleted;

    /// <summary>The status that the server answered; 0 while there is no answer.</summary>
    public int Status => Result.Status;

    /// <summary>The body of the answer.</summary>
    public string Text => Result.Text;

    /// <summary>What went wrong: a bad address or method, a failed connection or an error status. Null for any other outcome.</summary>
    public string? Error => Result.Error;

    private Outcome Result => IsDone ? _outcome.GetAwaiter().GetResult() : new Outcome(0, "", null);

    /// <param name="contentType">The "content-type" header, which is sent only with a body.</param>
    public static WebCall Send(string method, string url, byte[]? body = null, string? contentType = null)
    {
        var (address, verb) = (Http.ParseAddress(url), Http.ParseMethod(method));
        if (address is null || verb is null)
        {
            return new WebCall(Task.FromResult(Failed(0, "", address is null ? "the address is not valid" : "the method is not valid")));
        }

        var request = new HttpRequestMessage(verb, address);
        if (body is not null)
        {
            request.Content = new ByteArrayContent(body);
            if (contentType is not null)
            {
                request.Content.Headers.Add("Content-Type", contentType);
            }
        }

        return new WebCall(Task.Run(() => Transfer(request)));
    }

    private static async Task<Outcome> Transfer(HttpRequestMessage request)
    {
        using (request)
        {
            try
            {
                using var response = await Http.Client.SendAsync(request);
                var status = (int)response.StatusCode;
                var text = System.Text.Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());
                return status < 400 ? new Outcome(status, text, null) : Failed(status, text, $"the server answered {status}");
            }
            catch (Exception error) when (Http.IsFailure(error))
            {
                return Failed(0, "", Http.Describe(error));
            }
        }
    }

    private static Outcome Failed(int status, string text, string reason) => new(status, text, $"The request failed: {reason}.");

    private readonly record struct Outcome(int Status, string Text, string? Error);
}
