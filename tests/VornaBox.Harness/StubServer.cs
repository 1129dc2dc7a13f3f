using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace VornaBox.Harness;

/// <summary>
/// A server that answers whatever the test says, for replies that the real one would never give; or that passes the
/// rest on to a real one, and can lose its replies on the way back.
/// </summary>
public sealed class StubServer : IDisposable
{
    private readonly WebApplication app;
    private readonly HttpClient forwarder = new(new SocketsHttpHandler { UseProxy = false });

    public StubServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(Answer);
        Task.Run(() => app.StartAsync()).GetAwaiter().GetResult();
    }

    /// <summary>The text to send, by the last segment of the path or by "segment?form". Anything else is not found.</summary>
    public ConcurrentDictionary<string, string> Replies { get; } = [];

    /// <summary>Every request so far, as "segment?form".</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Replies wait for this.</summary>
    public Task Hold { get; set; } = Task.CompletedTask;

    /// <summary>Replies that wait for a task of their own, by the last segment of the path.</summary>
    public ConcurrentDictionary<string, Task> Holds { get; } = [];

    /// <summary>Where requests without a reply of their own go.</summary>
    public Uri? Behind { get; set; }

    /// <summary>How many replies from behind to throw away, by the last segment of the path, once they have been given.</summary>
    public ConcurrentDictionary<string, int> Lost { get; } = [];

    public Uri Address => new(app.Urls.Single());

    public void Dispose()
    {
        Task.Run(() => app.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        forwarder.Dispose();
    }

    private async Task Answer(HttpContext context)
    {
        using var form = new StreamReader(context.Request.Body);
        var name = Path.GetFileName(context.Request.Path.ToString());
        var body = await form.ReadToEndAsync();
        var request = $"{name}?{body}";
        Requests.Enqueue(request);
        await Hold;
        await Holds.GetValueOrDefault(name, Task.CompletedTask);

        if (Replies.TryGetValue(request, out var text) || Replies.TryGetValue(name, out text))
            await context.Response.WriteAsync(text);
        else if (Behind is { } behind)
            await Forward(context, new Uri(behind, context.Request.Path.ToString().TrimStart('/')), body);
        else if (name == "generate_204")
            context.Response.StatusCode = StatusCodes.Status204NoContent;
        else
            context.Response.StatusCode = StatusCodes.Status404NotFound;
    }

    private async Task Forward(HttpContext context, Uri target, string body)
    {
        using var request = new HttpRequestMessage(new HttpMethod(context.Request.Method), target);
        if (context.Request.ContentType is { } type)
            request.Content = new StringContent(body, System.Net.Http.Headers.MediaTypeHeaderValue.Parse(type));
        using var reply = await forwarder.SendAsync(request);
        var text = await reply.Content.ReadAsStringAsync();

        var name = Path.GetFileName(target.AbsolutePath);
        if (Lost.TryGetValue(name, out var left) && left > 0 && Lost.TryUpdate(name, left - 1, left))
        {
            context.Abort();
            return;
        }

        context.Response.StatusCode = (int)reply.StatusCode;
        await context.Response.WriteAsync(text);
    }
}
