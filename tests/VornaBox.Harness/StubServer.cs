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

    /// <summary>The text to send, by the last segment of the path. Anything else is not found.</summary>
    public ConcurrentDictionary<string, string> Replies { get; } = [];

    public Uri Address => new(app.Urls.Single());

    public void Dispose() => Task.Run(() => app.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private Task Answer(HttpContext context)
    {
        if (Replies.TryGetValue(Path.GetFileName(context.Request.Path.ToString()), out var text))
            return context.Response.WriteAsync(text);

        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }
}
