using Microsoft.Extensions.Logging;

namespace VornaBox.Platform;

/// <summary>The developer log of the running app.</summary>
public static class Log
{
    public static void Info(string message) => App.Logger.LogInformation("{Message}", message);

    public static void Warning(string message) => App.Logger.LogWarning("{Message}", message);

    /// <summary>For what should never happen: an error fails any test that meets it.</summary>
    public static void Error(string message, Exception? error = null) => App.Logger.LogError(error, "{Message}", message);
}
