using System.Net;
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.Net;

/// <summary>One request to the server. It changes only between frames, and a routine yields it to wait for the reply.</summary>
public sealed class HttpCall
{
    private HttpReply? reply;

    public bool IsDone => reply is not null;

    /// <summary>Whether it is done with neither a network nor an HTTP error.</summary>
    public bool Succeeded => reply is { Error: null };

    /// <summary>Why it failed; null while it has not.</summary>
    public string? Error => reply?.Error;

    /// <summary>The body of a successful reply; otherwise empty.</summary>
    public string Text => reply?.Text ?? "";

    /// <summary>Null while no server has answered.</summary>
    public HttpStatusCode? Status => reply?.Status;

    public static implicit operator Wait(HttpCall call) => Wait.Until(() => call.IsDone);

    internal void Complete(HttpReply answer) => reply = answer;
}
