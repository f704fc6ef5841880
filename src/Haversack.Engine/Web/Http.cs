namespace Haversack.Engine.Web;

/// <summary>The process's one HTTP client, and its failures in words.</summary>
internal static class Http
{
    public static HttpClient Client { get; } =
        new(new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(15), UseCookies = false });

    /// <summary>Whether the network or the server failed, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception error) => error is HttpRequestException or IOException or OperationCanceledException;

    public static string Describe(Exception error) => error switch
    {
        HttpRequestException { StatusCode: { } status } => $"the server answered {(int)status}",
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError } =>
            "the server cannot be reached",
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } => "the connection is not secure",
        OperationCanceledException => "the server does not answer",
        HttpRequestException or HttpIOException or { InnerException: System.Net.Sockets.SocketException } => "the connection was lost",
        _ => error.Message,
    };

    /// <summary>Null unless the text is an absolute http or https address.</summary>
    public static Uri? ParseAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>Null unless the text is a method that a request can carry: a token of letters, digits and a few marks.</summary>
    public static HttpMethod? ParseMethod(string method) =>
        method.Length > 0 && method.All(IsTokenCharacter) ? HttpMethod.Parse(method) : null;

    private static bool IsTokenCharacter(char character) => char.IsAsciiLetterOrDigit(character) || "!#$%&'*+-.^_`|~".Contains(character);
}
