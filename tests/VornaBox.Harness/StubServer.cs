using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace VornaBox.Harness;

/// <summary>A server that answers whatever the test says, for replies that the real one would never give.</summary>
public sealed class StubServer : IDisposable
{
    private readonly WebApplication app;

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

    public Uri Address => new(app.Urls.Single());

    public void Dispose() => Task.Run(() => app.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private async Task Answer(HttpContext context)
    {
        using var form = new StreamReader(context.Request.Body);
        var name = Path.GetFileName(context.Request.Path.ToString());
        var request = $"{name}?{await form.ReadToEndAsync()}";
        Requests.Enqueue(request);
        await Hold;

        if (Replies.TryGetValue(request, out var text) || Replies.TryGetValue(name, out text))
            await context.Response.WriteAsync(text);
        else if (name == "generate_204")
            context.Response.StatusCode = StatusCodes.Status204NoContent;
        else
            context.Response.StatusCode = StatusCodes.Status404NotFound;
    }
}
