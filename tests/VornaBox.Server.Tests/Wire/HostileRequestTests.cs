/*
 * Sends malformed requests to the test server and checks that it answers each with a set refusal
 * and not a server error. One test posts odd bodies through the HTTP client. The other writes to a
 * bare socket, since it needs broken framing that the client would not produce.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VornaBox.Server.Tests.Wire;

public sealed class HostileRequestTests : ServerTest
{
    [Theory]
    [InlineData("TrophyFolder/UserLogin.php")]
    [InlineData("TrophyFolder/UpdateUserInfo.php")]
    [InlineData("TrophyFolder/UpdateCountCupsAndroid.php")]
    [InlineData("TrophyFolder/GetUsersLeader.php")]
    [InlineData("TrophyFolder/GetMyTrophy.php")]
    [InlineData("InternetBonuses/GetBonuses.php")]
    [InlineData("InternetBonuses/PickUpBonus.php")]
    [InlineData("redeem.php", """{"error":"Invalid request"}""")]
    public async Task Rubbish_is_refused_without_an_error(string path, string refusal = "N")
    {
        string[] types = ["application/x-www-form-urlencoded; charset=utf-7", "multipart/form-data", "nonsense"];
        string[] bodies =
        [
            "", "&&==&%", "id=%00&c=%00", "id=\0&c=\0", "id=\xff\xfe&c=%ff%zz", "id=1'+OR+1=1--&c=1e9", """{"id":1}""",
            new string('k', 3000) + "=1", string.Concat(Enumerable.Repeat("a=&", 1200)),
        ];

        // Every body goes out under every type, so each path gets 3 × 9 = 27 requests.
        foreach (var (type, body) in types.SelectMany(_ => bodies, (type, body) => (type, body)))
        {
            // Latin-1 turns each character into one byte, so \xff\xfe arrives as the bytes FF FE,
            // which are not valid UTF-8.
            var content = new ByteArrayContent(Encoding.Latin1.GetBytes(body));
            // Skips the header check, which would throw on "nonsense".
            content.Headers.TryAddWithoutValidation("Content-Type", type);
            using var reply = await Client.Http.PostAsync(path, content);
            Assert.Equal((HttpStatusCode.OK, refusal), (reply.StatusCode, await reply.Content.ReadAsStringAsync()));
        }
    }

    [Theory]
    [InlineData("Content-Length: 5000000\r\n\r\n", 0, 413)]
    [InlineData("Transfer-Encoding: chunked\r\n\r\n2000\r\na=", 5000, 413)]
    [InlineData("Transfer-Encoding: chunked\r\n\r\nzz\r\n", 0, 400)]
    public async Task An_oversized_or_broken_body_is_refused_and_creates_nothing(string rest, int padding, int status)
    {
        using var socket = new TcpClient(Server.Address.Host, Server.Address.Port);
        // The chunk size is hexadecimal: 2000 announces 8192 bytes, but only 5002 follow. The 413
        // must therefore come before the body is complete.
        var request = $"POST /TrophyFolder/UserCreate.php HTTP/1.1\r\nHost: test\r\n{rest}{new string('x', padding)}";
        await socket.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request));

        Assert.StartsWith($"HTTP/1.1 {status}", await new StreamReader(socket.GetStream()).ReadLineAsync());
        Assert.Equal("N", await Client.Call("GetMyTrophy", "id=1"));
    }
}
