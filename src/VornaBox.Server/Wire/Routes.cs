using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace VornaBox.Server.Wire;

/// <summary>The two shapes of an exchange: a GET of a text, and a POST of a form that is answered with a text.</summary>
internal static class Routes
{
    private const string PlainText = "text/plain; charset=utf-8";

    extension(IEndpointRouteBuilder routes)
    {
        public void MapText(string path, Func<string> answer) =>
            routes.MapGet(path, context => Send(context.Response, answer(), PlainText));

        public void MapForm(string path, Func<Form, string> answer) =>
            routes.MapForm(path, form => Task.FromResult(answer(form)));

        public void MapForm(string path, Func<Form, Task<string>> answer, string contentType = PlainText) =>
            routes.MapPost(path, async context =>
            {
                if (await TryReadForm(context) is { } form)
                    await Send(context.Response, await answer(form), contentType);
            });
    }

    // A body that is oversized or cut short is the client's fault, not an error for the log.
    private static async Task<Form?> TryReadForm(HttpContext context)
    {
        try
        {
            return await Form.ReadAsync(context.Request);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            context.Response.StatusCode = (error as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
            return null;
        }
    }

    public static Task Send(HttpResponse response, string text, string contentType = PlainText)
    {
        response.ContentType = contentType;
        response.ContentLength = Encoding.UTF8.GetByteCount(text);
        response.Headers.CacheControl = "no-store";
        return response.WriteAsync(text);
    }
}
