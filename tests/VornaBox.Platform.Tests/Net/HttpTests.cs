/*
 * Runs the game's HTTP client and two of its users, the connectivity checker and the promo codes,
 * against a real Kestrel server on the local machine. The server answers with whatever reply holds
 * and notes what it got in lastRequest. It starts before each test, but the client learns its
 * address only through PublishAddress, so a test can also make requests wait or fail. Replies
 * count only after Http.Update, which Deliver calls once they have arrived.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging.Abstractions;
using VornaBox.Platform.Net;
using VornaBox.Platform.Storage;

namespace VornaBox.Platform.Tests.Net;

public sealed class HttpTests : IAsyncLifetime
{
    private readonly string folder = Directory.CreateTempSubdirectory("vornabox").FullName;
    private readonly TaskCompletionSource<Uri> address = new();
    private readonly WebApplication server;
    private readonly Http http;
    private (int Status, string Text) reply = (200, "");
    private string lastRequest = "";

    public HttpTests()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free one; the real number is known only after the start.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        server.Run(async context =>
        {
            lastRequest = $"{context.Request.Path} {await new StreamReader(context.Request.Body).ReadToEndAsync()}";
            context.Response.StatusCode = reply.Status;
            // A 204 reply may have no body, and Kestrel throws on an attempt to write one.
            if (reply.Text != "")
                await context.Response.WriteAsync(reply.Text);
        });
        http = new Http(address.Task);
    }

    public Task InitializeAsync() => server.StartAsync();

    public async Task DisposeAsync()
    {
        http.Dispose();
        await server.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_request_waits_for_the_address_and_completes_only_on_the_frame_loop()
    {
        reply = (200, "да");
        var call = http.Post("echo.php", ("name", "a&b"));
        Assert.True(http.IsInFlight);

        PublishAddress();
        http.WaitForReplies();
        Assert.False(call.IsDone);

        http.Update();
        // The base path "/game" stays in front of the request's name, and the ampersand is escaped
        // so that it does not split the form field.
        Assert.Equal((true, "да", "/game/echo.php name=a%26b"), (call.Succeeded, call.Text, lastRequest));
    }

    [Fact]
    public void A_server_that_never_started_fails_the_request()
    {
        // Fails the address itself, so the request ends with that exception's message without
        // reaching a server.
        address.SetException(new IOException("No port"));
        var call = http.Get("time");
        Deliver();

        Assert.Equal((true, false, "No port"), (call.IsDone, call.Succeeded, call.Error));
    }

    [Fact]
    public void The_checker_takes_only_an_empty_reply_as_connected_and_follows_the_server()
    {
        PublishAddress();
        var checker = new ConnectivityChecker(http);
        List<ConnectionStatus> changes = [];
        checker.StatusChanged += changes.Add;

        foreach (var status in new[] { 204, 200, 204 })
        {
            reply = (status, "");
            // Seventeen updates of one second per status give the checker time to ask again. The
            // list holds changes only, so a steady status adds nothing.
            for (var second = 0; second <= 16; second++)
            {
                checker.Update(1);
                Deliver();
            }
        }

        Assert.Equal([ConnectionStatus.Connected, ConnectionStatus.WalledGarden, ConnectionStatus.Connected], changes);
    }

    /// <summary>
    /// A missing code is allowed and means no "once", while an empty one spoils the reply. A status
    /// of 500 counts as no connection even when its body would be valid.
    /// </summary>
    [Theory]
    [InlineData(200, """{"product":"mega_gems"}""", "got mega_gems")]
    [InlineData(200, """{"product":"mega_gems","code":"GEMS"}""", "got mega_gems once as GEMS")]
    [InlineData(200, """{"product":"mega_gems","code":""}""", "Invalid reply")]
    [InlineData(200, """{"error":"Unknown code"}""", "Unknown code")]
    [InlineData(200, """{"product":7}""", "Invalid reply")]
    [InlineData(200, "<html>", "Invalid reply")]
    [InlineData(500, """{"product":"mega_gems"}""", "No connection")]
    public void A_promo_code_ends_in_exactly_one_report(int status, string text, string report)
    {
        PublishAddress();
        reply = (status, text);
        var client = new PromoCodeClient(http, () => "device");
        List<string> reports = [];
        client.Succeeded += (product, once) => reports.Add($"got {product}" + (once is null ? "" : $" once as {once}"));
        client.Failed += reports.Add;

        // The request finishes only through Deliver, so it is called at each step of the
        // redeeming.
        foreach (var _ in client.Redeem("gems", "slot"))
            Deliver();

        Assert.Equal([report], reports);
    }

    /// <summary>
    /// Needs a started server, and works once per test, since a second SetResult throws.
    /// </summary>
    private void PublishAddress() => address.SetResult(new Uri(server.Urls.Single() + "/game"));

    private void Deliver()
    {
        http.WaitForReplies();
        http.Update();
    }
}
