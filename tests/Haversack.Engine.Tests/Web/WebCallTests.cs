/*
 * Sends real HTTP requests to a server inside the test process and checks both what arrives there
 * and what the caller gets back. Finish blocks until a call is done, with no engine frame to drive
 * it, and fails after a minute.
 */
namespace Haversack.Engine.Tests;

public sealed class WebCallTests : IDisposable
{
    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void SendsItsBodyAndReturnsTheAnswer()
    {
        // The ö takes two bytes in UTF-8, so a wrong decoding of the answer would show.
        _server.Replies["/scores"] = new("dankeschön"u8.ToArray());

        var call = Finish(WebCall.Send("PUT", _server.Url + "/scores", [1, 255], "application/json"));

        Assert.Equal((200, "dankeschön", null), (call.Status, call.Text, call.Error));
        var request = Assert.Single(_server.Requests);
        Assert.Equal(("PUT", "application/json"), (request.Method, request.Headers["content-type"]));
        Assert.Equal([1, 255], request.Body);
    }

    /// <summary>
    /// Failures arrive as text in Error and are not thrown. Addresses without {0} pass through
    /// string.Format unchanged and do not reach the test server.
    /// </summary>
    [Theory]
    [InlineData("{0}/missing", "answered 404")]
    [InlineData("{0}/dropped", "connection was lost")]
    [InlineData("http://127.0.0.1:1/", "cannot be reached")]
    [InlineData("file:///etc/hosts", "not valid")]
    public void AFailureIsAnErrorText(string url, string reason)
    {
        _server.Replies["/dropped"] = new(new byte[100]) { DropsHalfway = true };

        Assert.Contains(reason, Finish(WebCall.Send("GET", string.Format(url, _server.Url))).Error);
    }

    private static WebCall Finish(WebCall call)
    {
        Assert.True(SpinWait.SpinUntil(() => call.IsDone, TimeSpan.FromSeconds(60)));
        return call;
    }
}
