using System.Collections.Concurrent;
using System.Net;
using System.Text.Encodings.Web;
using System.Text.Unicode;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Offcuts.StandIn;

/// <summary>Answers as the game's web services do, from memory and on loopback only. It is for development and never ships.</summary>
public sealed class StandInServer : IDisposable
{
    private const int RequestsKept = 1000;

    private readonly ConcurrentQueue<SeenRequest> _requests = new();
    private readonly WebApplication _app;

    private StandInServer(int port, TextWriter output)
    {
        Accounts = new AccountService(output);
        Messages = new MessageService(Accounts);
        ObjectStore = new ObjectStoreService(Accounts);
        IService[] services =
        [
            Accounts,
            Messages,
            ObjectStore,
            new ChatService(Accounts),
            new MapService(),
            new PlatformService(output),
            new WordService(),
            AntiAddiction,
        ];

        _app = Build(port);
        _app.Use(Receive);
        _app.UseWebSockets();
        foreach (var service in services)
            service.Map(_app);
    }

    /// <summary>The base address, with no slash at its end.</summary>
    public string Url => _app.Urls.Single();

    public string ChatUrl => "ws" + Url["http".Length..] + ChatService.Path;

    public string ObjectStoreUrl => Url + ObjectStoreService.Path;

    /// <summary>The client's service settings, as a content file, that point at this server.</summary>
    public string ServiceConfigYaml => $"ServiceConfig: {{url: '{Url}', chatUrl: '{ChatUrl}', projectName: offcuts, showLog: true}}";

    public AccountService Accounts { get; }

    public MessageService Messages { get; }

    public ObjectStoreService ObjectStore { get; }

    public AntiAddictionService AntiAddiction { get; } = new();

    /// <summary>The latest requests, oldest first.</summary>
    public IReadOnlyList<SeenRequest> Requests => [.. _requests];

    /// <summary>While set, answers every request in place of the services: the way to stage a fault.</summary>
    public RequestDelegate? Override { get; set; }

    /// <summary>Returns once the server listens.</summary>
    /// <param name="port">0 takes a free one.</param>
    /// <param name="output">Receives what a real service would send elsewhere, such as captchas.</param>
    public static StandInServer Start(int port = 0, TextWriter? output = null)
    {
        var server = new StandInServer(port, TextWriter.Synchronized(output ?? TextWriter.Null));
        Await(() => server._app.StartAsync());
        return server;
    }

    /// <summary>Makes every request get this reply, until <see cref="Override"/> is cleared.</summary>
    public void AnswerWith(int status, string body) => Override = context =>
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(body);
    };

    /// <summary>Stops at once, dropping open connections.</summary>
    public void Dispose() => Await(async () =>
    {
        await _app.StopAsync(new CancellationToken(canceled: true));
        await _app.DisposeAsync();
    });

    // On a pool thread, since the caller may be a game's main thread, whose continuations run only between frames.
    private static void Await(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    // The empty builder reads no configuration, so nothing in the environment can make it listen elsewhere.
    private static WebApplication Build(int port)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(IPAddress.Loopback, port));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, CallersLifetime>();
        builder.Services.ConfigureHttpJsonOptions(json =>
            json.SerializerOptions.Encoder = JavaScriptEncoder.Create(UnicodeRanges.All));
        return builder.Build();
    }

    private async Task Receive(HttpContext context, RequestDelegate next)
    {
        _requests.Enqueue(await SeenRequest.Read(context.Request));
        if (_requests.Count > RequestsKept)
            _requests.TryDequeue(out _);
        await (Override ?? next)(context);
    }

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    private sealed class CallersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
