using System.Net;

namespace VornaBox.Platform.Net;

/// <summary>Requests under the game server's base address. They run off the frame loop and complete on it.</summary>
/// <param name="baseAddress">A task, because the local server starts beside the window; requests wait for it.</param>
public sealed class Http(Task<Uri> baseAddress) : IDisposable
{
    private const int MaxReplyBytes = 1 << 20;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly List<(HttpCall Request, Task<HttpReply> Reply)> underWay = [];

    private readonly Task<HttpClient> client = Task.Run(async () => Connect(await baseAddress));

    /// <summary>Whether any request still waits for its reply.</summary>
    public bool IsInFlight => underWay.Exists(exchange => !exchange.Reply.IsCompleted);

    public HttpCall Get(string path) => Send(HttpMethod.Get, path, null);

    /// <summary>Posts a URL-encoded form.</summary>
    public HttpCall Post(string path, params IEnumerable<(string Name, string Value)> form) =>
        Send(HttpMethod.Post, path, new FormUrlEncodedContent(form.Select(f => KeyValuePair.Create(f.Name, f.Value))));

    /// <summary>Completes the requests whose replies have come, in the order they were sent. Called once a frame.</summary>
    public void Update()
    {
        foreach (var exchange in underWay.FindAll(exchange => exchange.Reply.IsCompleted))
        {
            underWay.Remove(exchange);
            exchange.Request.Complete(exchange.Reply.Result);
        }
    }

    /// <summary>Blocks until nothing is in flight, for a host that runs its frames faster than real time.</summary>
    public void WaitForReplies() => Task.WaitAll(underWay.Select(exchange => exchange.Reply));

    public void Dispose() => client.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    private static HttpClient Connect(Uri address)
    {
        var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback, UseCookies = false };
        return new HttpClient(handler)
        {
            // Without the closing slash, the last folder of the address would be replaced by each path.
            BaseAddress = new Uri(address.AbsoluteUri.TrimEnd('/') + "/"),
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
    }

    private HttpCall Send(HttpMethod method, string path, HttpContent? body)
    {
        var request = new HttpCall();
        underWay.Add((request, Task.Run(() => Exchange(method, path, body))));
        return request;
    }

    private async Task<HttpReply> Exchange(HttpMethod method, string path, HttpContent? body)
    {
        using var timeout = new CancellationTokenSource(Patience);
        try
        {
            using var message = new HttpRequestMessage(method, path) { Content = body };
            using var response = await (await client.WaitAsync(timeout.Token)).SendAsync(message, timeout.Token);
            return response.IsSuccessStatusCode
                ? new HttpReply(response.StatusCode, await response.Content.ReadAsStringAsync(timeout.Token), null)
                : new HttpReply(response.StatusCode, "", $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception error)
        {
            // Whatever went wrong, from a server that never started to a reply in no known encoding, the request failed.
            return new HttpReply(null, "", timeout.IsCancellationRequested ? "Request timeout" : error.Message);
        }
    }
}

internal sealed record HttpReply(HttpStatusCode? Status, string Text, string? Error);
