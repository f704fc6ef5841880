/*
 * Checks the web request helpers against an HTTP server on the loopback address: JSON requests,
 * failures and picture uploads. Exchange starts the server, sends through the given delegate and
 * runs frames until Succeed or Fail has written _outcome. xUnit builds a new instance for each
 * test case, so that field starts out null and any value in it ends the wait.
 */
using System.Text;

namespace Haversack.Game.Tests.Utils;

public sealed class HttpUtilsTests : FrameworkTest
{
    private string? _outcome;

    [Theory]
    [InlineData("PUT", """{"name":"Tên"}""", "application/json", "saved")]
    [InlineData("GET", "", null, "")]
    public void AJsonRequestCarriesABodyAndItsTypeOnlyWhenItHasData(string method, string json, string? type, string reply)
    {
        var request = Exchange(200, reply, url => HttpUtils.SendRequest(method, url, Succeed, Fail, json));

        Assert.Equal((method, type, json), (request.Method, ContentType(request), Encoding.UTF8.GetString(request.Body)));
        Assert.Equal($"success {reply}", _outcome);
    }

    [Fact]
    public void AnErrorStatusIsAFailureAndNeedsNoSuccessCallback()
    {
        Exchange(404, "", url => HttpUtils.SendRequest("GET", url, null, Fail));

        Assert.Matches("^failure .*404", _outcome);
    }

    [Theory]
    [InlineData("")]
    [InlineData("GE T")]
    [InlineData("PÜT")]
    public void AMethodThatCannotBeSentIsAFailure(string method)
    {
        LoadMainScene();
        // The failure has to name the method, because a refused connection at this address could
        // also end in Fail.
        HttpUtils.SendRequest(method, "http://127.0.0.1:1/", Succeed, Fail);
        Runtime.Current.FramesUntil(() => _outcome is not null);

        Assert.Matches("^failure .*method is not valid", _outcome);
    }

    /// <summary>
    /// In the second name the quote becomes %22 and the line break %0D%0A, so the name can neither
    /// close its quotes nor start a header.
    /// </summary>
    [Theory]
    [InlineData("ảnh.jpg", "ảnh.jpg")]
    [InlineData("a\"; name=\"b\r\nX: y", "a%22; name=%22b%0D%0AX: y")]
    public void AnUploadIsOneFormPartWhateverItsFileName(string filename, string written)
    {
        // The zero byte and the closing CR LF show that the picture is sent as raw bytes and keeps
        // its own line break before the boundary's.
        byte[] picture = [0xFF, 0xD8, 0x00, 0x0D, 0x0A];
        var request = Exchange(200, "ok", url => HttpUtils.SendPostRequest(url, picture, filename, Succeed, null));

        Assert.Matches("^multipart/form-data; boundary=----[0-9a-f]+$", ContentType(request));
        var boundary = ContentType(request)!.Split('=')[1];
        var opening = $"\r\n--{boundary}\r\nContent-Disposition: form-data; name=\"picture\"; filename=\"{written}\"\r\n"
            + "Content-Type: image/jpeg\r\n\r\n";
        Assert.Equal([.. Encoding.UTF8.GetBytes(opening), .. picture, .. Encoding.UTF8.GetBytes($"\r\n--{boundary}--\r\n")], request.Body);
        Assert.Equal(("POST", "success ok"), (request.Method, _outcome));
    }

    private static string? ContentType(LoopbackServer.Request request) => request.Headers.GetValueOrDefault("content-type");

    private LoopbackServer.Request Exchange(int status, string reply, Action<string> send)
    {
        using var server = new LoopbackServer();
        server.Replies["/"] = new(Encoding.UTF8.GetBytes(reply), status);

        // The request goes out before the scene loads, so its callback has to survive the load.
        send(server.Url);
        LoadMainScene();
        Runtime.Current.FramesUntil(() => _outcome is not null);
        return Assert.Single(server.Requests);
    }

    private void Succeed(string text) => _outcome = $"success {text}";

    private void Fail(string text) => _outcome = $"failure {text}";
}
