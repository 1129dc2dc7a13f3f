using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using VornaBox.Server.Accounts;
using VornaBox.Server.Bonuses;
using VornaBox.Server.Clock;
using VornaBox.Server.Codes;
using VornaBox.Server.Leaderboard;
using VornaBox.Server.Opponents;
using VornaBox.Server.Settings;
using VornaBox.Server.Storage;
using VornaBox.Server.Wire;

namespace VornaBox.Server;

/// <summary>The game's web server, running inside the calling process until it is disposed.</summary>
public sealed class GameServer : IAsyncDisposable
{
    public const string DatabaseFile = "server.db";
    public const string SettingsFile = "server.json";

    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    private readonly WebApplication app;
    private readonly Database database;
    private bool isDisposed;

    private GameServer(WebApplication app, Database database)
    {
        this.app = app;
        this.database = database;
        Address = new Uri(app.Urls.First());
    }

    /// <summary>The base address, with its real port and a closing slash.</summary>
    public Uri Address { get; }

    /// <summary>Starts a server off the calling thread; it answers requests once the task completes.</summary>
    /// <exception cref="ServerStartException">An address, the settings file or the data folder cannot be used.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var urls = ParseUrls(options.Urls);
        var (settings, database) = OpenDataFolder(options);
        var connections = new ConnectionLimit(options.MaxConnections ?? ConnectionLimit.FromOpenFileLimit(),
            settings.ProxyAddresses, Logger<ConnectionLimit>(options), options.Time);
        var app = BuildHost(urls, options, connections);
        app.Use(connections.Track);
        app.UseUnavailableReplies(Logger<Database>(options), options.Time);
        MapEndpoints(app, settings, database, options.Time);
        try
        {
            await app.StartAsync();
            return new GameServer(app, database);
        }
        catch (Exception error) when (error is IOException or SocketException or InvalidOperationException)
        {
            await app.DisposeAsync();
            database.Dispose();
            throw new ServerStartException($"Cannot listen on {options.Urls}: {error.GetBaseException().Message}", error);
        }
    });

    /// <summary>Finishes the requests under way, then frees the port and the files.</summary>
    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref isDisposed, true))
            return;

        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    // Left unchecked, a mistyped port would be taken for part of a host name and open port 80 on every interface.
    private static string[] ParseUrls(string text)
    {
        var urls = text.Split(';', StringSplitOptions.TrimEntries);
        foreach (var url in urls)
        {
            if (!Uri.TryCreate(url.Replace("*", "0.0.0.0"), UriKind.Absolute, out var uri)
                || uri is not { Scheme: "http", PathAndQuery: "/" })
            {
                throw new ServerStartException($"Cannot listen on '{url}': expected an address like http://0.0.0.0:5080");
            }
        }
        return urls;
    }

    private static (ServerSettings, Database) OpenDataFolder(ServerOptions options)
    {
        var folder = options.DataFolder;
        try
        {
            Directory.CreateDirectory(folder);
            var settings = ServerSettings.LoadOrCreate(Path.Combine(folder, SettingsFile));
            return (settings, Database.Open(Path.Combine(folder, DatabaseFile), options.Time, Logger<Database>(options)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new ServerStartException($"Cannot use the data folder {folder}: {error.Message}", error);
        }
    }

    // The empty builder reads no settings files or environment variables, and so watches none.
    private static WebApplication BuildHost(string[] urls, ServerOptions options, ConnectionLimit connections)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Form.MaxBytes;
            kestrel.Limits.KeepAliveTimeout = options.KeepAlive;

            // Counted from the request's first byte; the default, half a minute, lets a client that sends its headers a
            // line at a time hold its connection that long.
            kestrel.Limits.RequestHeadersTimeout = options.KeepAlive;
            kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(connections.Guard));
        });
        builder.Services
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, EmbeddedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace);

        // A failed start is thrown to the caller, so the host need not log it too.
        builder.Logging.SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        if (options.Log is not null)
            builder.Logging.AddProvider(options.Log);
        return builder.Build();
    }

    private static ILogger Logger<T>(ServerOptions options) =>
        options.Log?.CreateLogger(typeof(T).FullName!) ?? NullLogger.Instance;

    private static void MapEndpoints(WebApplication app, ServerSettings settings, Database database, TimeProvider time)
    {
        var accounts = new AccountStore(database);
        app.MapClock(time, settings.SeasonDays);
        app.MapAccounts(accounts);
        app.MapLeaderboard(accounts, database);
        app.MapOpponents(new OpponentPicker(database));
        app.MapBonuses(settings.Bonuses, database);
        app.MapCodes(settings.Codes, database);
    }
}
