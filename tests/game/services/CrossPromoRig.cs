using System.Collections.Concurrent;
using System.Text;
using Tarnvale.Desktop;
using Tarnvale.Tests.StandIns;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Services;

/// <summary>The cross-promotion alone in a world, talking to a loopback server of its own.</summary>
public sealed class CrossPromoRig : IDisposable
{
    public CrossPromoRig(Catalogue? resources = null)
    {
        Server.Received += Requests.Enqueue;
        var settings = SettingsLoader.LoadFor("", ("CrossPromoHost", Server.Host), ("StoreAddress", Server.StoreAddress));
        Game = new StandInWorld(settings, resources);
    }

    public LocalServer Server { get; } = new();

    public StandInWorld Game { get; }

    /// <summary>What the server has received since the latest launch.</summary>
    public ConcurrentQueue<ServedRequest> Requests { get; } = new();

    public IEnumerable<string> PackRequests => Requests.Where(request => request.Target.StartsWith("/packs/")).Select(request => $"{request}");

    public IEnumerable<string> Errors => Game.Host.Logged(LogLevel.Error);

    /// <summary>Several download blocks long, and different for every id.</summary>
    public static byte[] Content(string id) => Encoding.ASCII.GetBytes(string.Concat(Enumerable.Range(0, 1500).Select(line => $"{id}{line}")));

    public CrossPackageNeed Promote(string id, string? title = null) =>
        Server.Promote(id, title ?? id, SamplePacks.Zip(("clip", Content(id))), SamplePacks.Zip(("frame", Content(id))));

    public string PathOf(string relative) => Path.Combine(Game.Host.DataDirectory, relative);

    /// <summary>Quits, launches, and runs until just after the campaign has been asked for.</summary>
    public void Launch()
    {
        Game.Relaunch();
        Requests.Clear();
        Game.World.Spawn().Add(new CrossDownManager { App_Name = "tarn & vale" });
        Game.World.RunSeconds(3.1f);
    }

    /// <summary>Runs frames in which no game time passes, so that no retry falls due.</summary>
    public void RunUntil(Func<bool> condition) => Patience.Until(condition, () => Game.World.RunFrames(frameLength: 0));

    public void RunUntilLogged(string text, int times = 1) => RunUntil(() => Game.Host.Lines.Count(line => line.Text == text) >= times);

    public void RunUntilError() => RunUntil(Errors.Any);

    public void RunUntilComplete(int games) => RunUntil(() => CrossSaveData.Instance.ZipGifUnpackNum == games || Errors.Any());

    public void AssertUnpacked(params string[] ids)
    {
        RunUntilComplete(ids.Length);
        Assert.Empty(Errors);
        foreach (var id in ids)
        {
            Assert.Equal(Content(id), File.ReadAllBytes(PathOf($"Video/{id}/clip")));
            Assert.Equal(Content(id), File.ReadAllBytes(PathOf($"Gif/{id}/frame")));
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
    }
}
