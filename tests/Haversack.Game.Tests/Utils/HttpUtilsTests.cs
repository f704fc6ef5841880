using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Haversack.Game.Tests.Utils;

public sealed class HttpUtilsTests : FrameworkTest
{
    private string? _outcome;

    [Theory]
    [InlineData("PUT", """{"name":"Tên"}""", "application/json", "saved")]
    [InlineData("GET", "", null, "")]
    public void A_json_request_carries_a_body_and_its_type_only_when_it_has_data(string method, string json, string? type, string reply)
    {
        var request = Exchange(200, reply, url => HttpUtils.SendRequest(method, url, Succeed, Fail, json));

        Assert.Equal((method, type, json), (request.Method, request.ContentType, Encoding.UTF8.GetString(request.Body)));
        Assert.Equal($"success {reply}", _outcome);
    }

    [Fact]
    public void An_error_status_is_a_failure_and_needs_no_success_callback()
    {
        Exchange(404, "", url => HttpUtils.SendRequest("GET", url, null, Fail));

        Assert.Matches("^failure .*404", _outcome);
    }

    [Theory]
    [InlineData("ảnh.jpg", "ảnh.jpg")]
    [InlineData("a\"; name=\"b\r\nX: y", "a%22; name=%22b%0D%0AX: y")]
    public void An_upload_is_one_form_part_whatever_its_file_name(string filename, string written)
    {
        byte[] picture = [0xFF, 0xD8, 0x00, 0x0D, 0x0A];
        var request = Exchange(200, "ok", url => HttpUtils.SendPostRequest(url, picture, filename, Succeed, null));

        Assert.Matches("^multipart/form-data; boundary=----[0-9a-f]+$", request.ContentType);
        var boundary = request.ContentType!.Split('=')[1];
        var opening = $"\r\n--{boundary}\r\nContent-Disposition: form-data; name=\"picture\"; filename=\"{written}\"\r\n"
            + "Content-Type: image/jpeg\r\n\r\n";
        Assert.Equal([.. Encoding.UTF8.GetBytes(opening), .. picture, .. Encoding.UTF8.GetBytes($"\r\n--{boundary}--\r\n")], request.Body);
        Assert.Equal(("POST", "success ok"), (request.Method, _outcome));
    }

    private static Request Serve(TcpListener server, int status, string reply)
    {
        using var client = server.AcceptTcpClient();

        // Latin-1 maps each byte to one character, so one reader serves the head and the binary body.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var method = reader.ReadLine()!.Split(' ')[0];
        var headers = new WebHeaderCollection();
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            headers.Add(line);
        }

        var body = new char[int.Parse(headers["content-length"] ?? "0")];
        reader.ReadBlock(body);
        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {reply.Length}\r\n\r\n{reply}"));
        return new Request(method, headers["content-type"], Encoding.Latin1.GetBytes(body));
    }

    private Request Exchange(int status, string reply, Action<string> send)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var served = Task.Run(() => Serve(server, status, reply));

        send($"http://{server.LocalEndpoint}/");
        LoadMainScene();
        Assert.True(SpinWait.SpinUntil(HasEnded, TimeSpan.FromSeconds(30)));
        return served.Result;
    }

    private bool HasEnded()
    {
        Frames(1);
        return _outcome is not null;
    }

    private void Succeed(string text) => _outcome = $"success {text}";

    private void Fail(string text) => _outcome = $"failure {text}";

    private sealed record Request(string Method, string? ContentType, byte[] Body);
}
