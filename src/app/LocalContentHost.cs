using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.FileProviders.Physical;
using Microsoft.Extensions.Hosting;

namespace Kelmor.App;

/// <summary>Serves a built host folder on a free loopback port, in place of a content host on the internet.</summary>
public sealed class LocalContentHost : IDisposable
{
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<WebApplication?> server;

    /// <summary>Returns at once. The port is open already, and early requests wait in it for the server.</summary>
    public LocalContentHost(string folder)
    {
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        socket.Listen();
        Url = $"http://{socket.LocalEndPoint}";
        server = Task.Run(() => Start(Path.GetFullPath(folder)));
    }

    /// <summary>Scheme and authority.</summary>
    public string Url { get; }

    public void Dispose()
    {
        // Off the main thread, which no longer runs what an await would post to it.
        Task.Run(async () => await ((await server)?.DisposeAsync() ?? default)).Wait();
        socket.Dispose();
    }

    private async Task<WebApplication?> Start(string folder)
    {
        try
        {
            var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = folder });
            builder.Services.AddSingleton<IHostLifetime, NoSignals>();
            builder.WebHost.UseKestrelCore()
                .ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0))
                .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => socket);

            var app = builder.Build();
            app.UseStaticFiles(new StaticFileOptions
            {
                FileProvider = new PhysicalFileProvider(folder, ExclusionFilters.None),
                ServeUnknownFileTypes = true,
            });
            await app.StartAsync();
            return app;
        }
        catch (Exception error)
        {
            Log.Error($"The local content host cannot serve {folder}: {error.Message}");
            socket.Dispose();
            return null;
        }
    }

    /// <summary>Leaves SIGINT and SIGTERM to the app.</summary>
    private sealed class NoSignals : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
