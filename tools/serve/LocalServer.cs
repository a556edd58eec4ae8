using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Newtonsoft.Json;

namespace Tarnvale.Tools;

/// <summary>The event server and the cross-promotion server, on one port of the loopback address.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly WebApplication app;

    /// <param name="port">0 takes any free one.</param>
    public LocalServer(int port = 0)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddRoutingCore().AddLogging();
        app = builder.Build();
        app.Use(Receive);
        app.MapPost("/event/{**record}", () => Json(new { }));
        app.MapGet("/adjust/cache_cross_video", () => Json(new { code = 200, data = Games }));
        app.MapGet("/adjust/onelink_click", () => Json(new { }));
        app.MapGet("/store/apps/details", (string id) => Results.Text($"The store page of {id} would be here."));
        app.MapMethods("/packs/{name}", [HttpMethods.Get, HttpMethods.Head], ServePack);
        app.Start();
        Host = new Uri(app.Urls.Single()).Authority;
    }

    public event Action<ServedRequest>? Received;

    /// <summary>The value for the CrossPromoHost setting.</summary>
    public string Host { get; }

    /// <summary>The value for the EventServer setting.</summary>
    public string EventAddress => $"http://{Host}/event/";

    /// <summary>The value for the StoreAddress setting.</summary>
    public string StoreAddress => $"http://{Host}/";

    public List<CrossPackageNeed> Games { get; } = [];

    /// <summary>Zip files by name, served under /packs/.</summary>
    public ConcurrentDictionary<string, byte[]> Packs { get; } = new();

    /// <summary>For tests: gets every request first, with the handler that would answer it properly.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Mischief { get; set; }

    /// <summary>Adds a game to the campaign. Its packs are served as "ID-video.zip" and "ID-tiles.zip".</summary>
    public CrossPackageNeed Promote(string id, string title, byte[] videoPack, byte[] imagePack)
    {
        (Packs[$"{id}-video.zip"], Packs[$"{id}-tiles.zip"]) = (videoPack, imagePack);
        var game = new CrossPackageNeed
        {
            package_name = $"example.games.{id}",
            platform = "android",
            game_name = title,
            download_url = $"http://{Host}/packs/{id}-video.zip",
            gif_download_url = $"http://{Host}/packs/{id}-tiles.zip",
            adjust_name = id,
        };
        Games.Add(game);
        return game;
    }

    /// <summary>Returns on Ctrl-C or SIGTERM.</summary>
    public void WaitForShutdown() => app.Lifetime.ApplicationStopping.WaitHandle.WaitOne();

    /// <summary>Stops at once, cutting off whatever is still being answered.</summary>
    public void Dispose()
    {
        app.StopAsync(new CancellationToken(canceled: true)).GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
    }

    private static IResult Json(object reply) => Results.Text(JsonConvert.SerializeObject(reply), "application/json");

    private IResult ServePack(string name) =>
        Packs.TryGetValue(name, out var pack) ? Results.Bytes(pack, "application/zip", enableRangeProcessing: true) : Results.NotFound();

    private async Task Receive(HttpContext context, RequestDelegate answer)
    {
        var request = context.Request;
        using var reader = new StreamReader(request.Body);
        var body = await reader.ReadToEndAsync();
        var target = request.Path + request.QueryString;
        Received?.Invoke(new ServedRequest(request.Method, target, $"{request.Headers.Range}", request.ContentType, body));
        await (Mischief?.Invoke(context, answer) ?? answer(context));
    }
}
