using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using VornaBox.Server.Storage;

namespace VornaBox.Server.Wire;

/// <summary>
/// Answers that the server is unavailable while its database cannot be used (the disk is full or failing, the file is
/// damaged), and warns once a minute: a trace for each request refused would fill the log, on the disk that is full.
/// </summary>
internal static class Unavailable
{
    private const string Text = "Unavailable";

    public static void UseUnavailableReplies(this IApplicationBuilder app, ILogger log, TimeProvider time)
    {
        var warnings = new LogThrottle(time);
        app.Use(async (context, next) =>
        {
            try
            {
                await next(context);
            }
            catch (Exception error) when (Database.IsUnavailable(error) && !context.Response.HasStarted)
            {
                if (warnings.Pass(out var count))
                {
                    log.LogWarning("Answering that the server is unavailable: {Problem} Requests refused since the last warning: {Count}",
                        error.Message, count);
                }
                context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                await Routes.Send(context.Response, Text);
            }
        });
    }
}
