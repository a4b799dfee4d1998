/*
 * Runs a bare Kestrel web server that answers each request with a plain-text page. TryStart builds
 * and starts the application, then hands it to a PageServer, which owns it until Dispose stops it.
 * Requests go through Answer, which looks up the path with the settings captured at the start.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Corvane.Server;

/// <summary>Answers the <see cref="ServerPages"/> over HTTP.</summary>
internal sealed class PageServer(WebApplication application) : IDisposable
{
    /// <summary>Null if the port cannot be had.</summary>
    public static PageServer? TryStart(IPAddress listen, int port, OnlineSettings settings)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, NoSignals>();
        // Dispose blocks on the stop, so this bounds how long an unfinished request can hold up
        // the end of the program.
        builder.Services.Configure<HostOptions>(options => options.ShutdownTimeout = TimeSpan.FromSeconds(1));
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxConcurrentConnections = Limits.Clients;
            kestrel.Limits.MaxRequestBodySize = 0;
            kestrel.Limits.KeepAliveTimeout = kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(Limits.SilenceSeconds);
            kestrel.Listen(listen, port);
        });

        var application = builder.Build();
        application.Run(context => Answer(context, settings));
        // Kestrel binds the port in Start, not in Build. A bind failure arrives as one of the two
        // exception types below and becomes null; other exceptions reach the caller.
        try
        {
            application.Start();
            return new PageServer(application);
        }
        catch (Exception fault) when (fault is IOException or SocketException)
        {
            ((IDisposable)application).Dispose();
            return null;
        }
    }

    public void Dispose()
    {
        application.StopAsync().Wait();
        ((IDisposable)application).Dispose();
    }

    private static Task Answer(HttpContext context, OnlineSettings settings)
    {
        // A null page gives status 404 with a short text, so the client gets a readable body
        // either way.
        var page = ServerPages.Find(context.Request.Path.Value ?? "", settings);
        context.Response.StatusCode = page is null ? StatusCodes.Status404NotFound : StatusCodes.Status200OK;
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync(page ?? "There is no such page.\n");
    }

    /// <summary>The default lifetime would swallow Ctrl-C and SIGTERM, which belong to the program around the server.</summary>
    private sealed class NoSignals : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
