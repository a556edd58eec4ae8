/*
 * Puts the download and unpacking of one game's video pack through cut connections, odd answers,
 * damaged zips, and names or entries that lead outside their folder. The constructor promotes the
 * game, keeps its intact pack for comparison and creates the Video folder, so that a test can
 * leave a partial zip there before launching. AnswerPack replaces the server's answer for that
 * pack alone; other requests are answered properly. Tests then wait for completion or a logged
 * error, and judge by the files left, the counters and the byte ranges requested.
 */
using Microsoft.AspNetCore.Http;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Services;

public sealed class PackDownloadTests : IDisposable
{
    private const string Pack = "a-video.zip";
    /// <summary>
    /// Length of a partial zip, and in one test the position of a damaged byte. It must stay below
    /// the pack's length for both uses.
    /// </summary>
    private const int Part = 2500;

    private readonly CrossPromoRig rig = new();
    private readonly CrossPackageNeed game;
    private readonly byte[] whole;

    public PackDownloadTests()
    {
        game = rig.Promote("a");
        whole = rig.Server.Packs[Pack];
        Directory.CreateDirectory(rig.PathOf("Video"));
    }

    private string Zip => rig.PathOf("Video/a.zip");

    [Fact]
    public void ACutDownloadGoesOnFromItsLengthAtTheNextLaunch()
    {
        var arrived = new TaskCompletionSource();
        AnswerPack(HttpMethods.Get, async context =>
        {
            // The full length is announced but only Part bytes are sent. The connection is held
            // until the test has seen them on disk, since aborting sooner could lose bytes still
            // on their way.
            context.Response.ContentLength = whole.Length;
            await context.Response.Body.WriteAsync(whole.AsMemory(0, Part));
            await arrived.Task;
            context.Abort();
        });
        rig.Launch();
        rig.RunUntil(() => File.Exists(Zip) && new FileInfo(Zip).Length == Part);
        arrived.SetResult();
        rig.RunUntilError();
        Assert.Equal(0, CrossSaveData.Instance.DownLoadVideo);

        rig.Server.Mischief = null;
        rig.Launch();
        rig.AssertUnpacked("a");
        Assert.Contains($"GET /packs/{Pack} bytes={Part}-", rig.PackRequests);
    }

    [Fact]
    public void AServerThatIgnoresTheRangeStartsTheFileOver()
    {
        File.WriteAllBytes(Zip, whole[..Part]);
        // Sends the whole pack although the request asked for bytes from 2500 on; appending it
        // would leave a file 2500 bytes too long.
        AnswerPack(HttpMethods.Get, context => context.Response.Body.WriteAsync(whole).AsTask());
        rig.Launch();

        rig.AssertUnpacked("a");
        Assert.Equal(whole, File.ReadAllBytes(Zip));
    }

    [Fact]
    public void APackWithoutALengthIsFetchedToItsEnd()
    {
        File.WriteAllBytes(Zip, whole[..Part]);
        AnswerPack(method: null, async context =>
        {
            // Starting the response before any length is set sends the headers without one, for
            // HEAD as well as GET, so only the end of the body marks the end of the pack.
            await context.Response.StartAsync();
            await context.Response.Body.WriteAsync(HttpMethods.IsGet(context.Request.Method) ? whole : []);
        });
        rig.Launch();

        rig.AssertUnpacked("a");
        Assert.Equal(whole, File.ReadAllBytes(Zip));
    }

    [Theory]
    [InlineData("HEAD", 404)]
    [InlineData("GET", 500)]
    [InlineData("GET", 200)]
    public void AnErrorOrAShortAnswerDoesNotCountAsDownloaded(string method, int status)
    {
        AnswerPack(method, context =>
        {
            context.Response.StatusCode = status;
            return context.Response.WriteAsync("sorry");
        });
        rig.Launch();
        rig.RunUntilError();

        Assert.Equal(0, CrossSaveData.Instance.DownLoadVideo);
        // The zip exists in each case. An error status leaves it empty, while the 200 answer
        // leaves its five bytes, fewer than HEAD announced, and the counter stays at 0.
        Assert.Equal(status == 200 ? "sorry" : "", File.ReadAllText(Zip));
    }

    [Fact]
    public void AWholeZipNeedsNoGetAndAnExistingFolderNoUnpacking()
    {
        // Only the length is right and the bytes are no zip, so the test passes only if neither a
        // download nor an unpacking is attempted.
        File.WriteAllBytes(Zip, new byte[whole.Length]);
        Directory.CreateDirectory(rig.PathOf("Video/a"));
        File.WriteAllBytes(rig.PathOf("Video/a/clip"), CrossPromoRig.Content("a"));
        rig.Launch();

        rig.AssertUnpacked("a");
        Assert.DoesNotContain(rig.PackRequests, request => request.StartsWith($"GET /packs/{Pack}"));
    }

    [Fact]
    public void AnOffsetPastFourGigabytesIsAskedForInFull()
    {
        // Too large for 32 bits: cut to that size it would become 705,032,704, and the range asked
        // for would be wrong.
        const long Offset = 5_000_000_000;
        using (var sparse = File.Create(Zip))
        {
            sparse.SetLength(Offset);
        }

        AnswerPack(HttpMethods.Head, context =>
        {
            // One byte more than the file holds, so a GET is still needed. That GET gets the
            // proper answer, whose pack is far shorter than the offset, and the launch ends in an
            // error.
            context.Response.ContentLength = Offset + 1;
            return Task.CompletedTask;
        });
        rig.Launch();
        rig.RunUntilError();

        Assert.Contains($"GET /packs/{Pack} bytes={Offset}-", rig.PackRequests);
    }

    [Theory]
    [InlineData(Part)]
    [InlineData(-22)]
    public void ADamagedZipLeavesNoFolderAndIsFetchedAgainAtTheNextLaunch(int damagedByte)
    {
        rig.Promote("b");
        byte[] damaged = [.. whole];
        // A negative position counts from the end: -22 gives the length minus 22, while 2500 stays
        // 2500. Flipping all eight bits guarantees a changed byte.
        damaged[(whole.Length + damagedByte) % whole.Length] ^= 0xFF;
        rig.Server.Packs[Pack] = damaged;
        rig.Launch();
        // Both packs count as downloaded, the damaged one included, because damage only comes to
        // light in unpacking.
        rig.RunUntil(() => rig.Errors.Any() && CrossSaveData.Instance.DownLoadVideo == 2);
        Assert.Empty(Directory.GetDirectories(rig.PathOf("Video")));

        rig.Server.Packs[Pack] = whole;
        rig.Launch();
        rig.AssertUnpacked("a", "b");
        // The zip of "b" was intact and is still on disk, so only the damaged pack is fetched
        // again.
        Assert.DoesNotContain(rig.PackRequests, request => request.StartsWith("GET /packs/b-video"));
    }

    [Fact]
    public void WhicheverByteIsDamagedAZipIsUnpackedOrDroppedAndNeverKeptToFailAgain()
    {
        var small = SamplePacks.Zip(("in/a", [1, 2, 3]), ("in.", [4]));
        var folder = rig.PathOf("Video/a");
        // Each byte is tried twice, once with all its bits flipped and once with only the lowest,
        // so the pack is kept tiny.
        foreach (var (position, flipped) in Enumerable.Range(0, small.Length).SelectMany(at => new[] { (at, 0xFF), (at, 0x01) }))
        {
            byte[] damaged = [.. small];
            damaged[position] ^= (byte)flipped;
            File.WriteAllBytes(Zip, damaged);
            // Joining the unpacking thread makes sure the disk has settled before it is inspected.
            new ZipManager(Zip, folder, () => { }).thread.Join();
            if (Directory.Exists(folder))
            {
                // Removed for the next round, because an existing folder counts as already
                // unpacked.
                Directory.Delete(folder, recursive: true);
            }
            else
            {
                Assert.False(File.Exists(Zip), $"Byte {position}: {rig.Game.Host.Lines.Last().Text}");
            }
        }
    }

    [Theory]
    [InlineData("../../escaped")]
    [InlineData("SANDBOX/escaped")]
    [InlineData("..")]
    [InlineData("")]
    public void AGameNameThatLeadsOutsideIsNotDownloaded(string name)
    {
        // Attributes take only constants, so SANDBOX is replaced here by the directory's real
        // path, which makes the name an absolute one.
        game.game_name = name.Replace("SANDBOX", rig.Game.Sandbox);
        rig.Launch();
        rig.RunUntilError();

        Assert.Empty(rig.PackRequests);
        AssertOnlyTheSaveWasWritten();
    }

    /// <summary>
    /// The second entry starts inside the target: from Video/a/inner it climbs through Video/a and
    /// Video to the data directory, then enters CrossData.
    /// </summary>
    [Theory]
    [InlineData("../../../escaped")]
    [InlineData("inner/../../../CrossData/escaped")]
    [InlineData("SANDBOX/escaped")]
    public void AZipWithAnEntryThatLeadsOutsideIsNotUnpacked(string entry)
    {
        rig.Server.Packs[Pack] = SamplePacks.Zip(("harmless", [1]), (entry.Replace("SANDBOX", rig.Game.Sandbox), [2]));
        rig.Launch();
        rig.RunUntilError();

        Assert.Equal(0, CrossSaveData.Instance.ZipVideoUnpackNum);
        AssertOnlyTheSaveWasWritten();
    }

    [Fact]
    public void OnlyWebAddressesAreFetched()
    {
        // Points at a file that exists once the save is written, so the error has to come from the
        // kind of address and not from a missing file.
        game.download_url = new Uri(rig.PathOf("CrossData/CrossSave")).AbsoluteUri;
        rig.Launch();
        rig.RunUntilError();

        AssertOnlyTheSaveWasWritten();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Searches the whole sandbox, so a leftover zip or a harmless entry already unpacked fails it
    /// too. Empty folders go unnoticed, because only files are listed.
    /// </summary>
    private void AssertOnlyTheSaveWasWritten() =>
        Assert.Equal(["CrossSave"], Directory.GetFiles(rig.Game.Sandbox, "*", SearchOption.AllDirectories).Select(Path.GetFileName));

    /// <summary>Replaces the server's answer to one method, or to all, for the first video pack.</summary>
    private void AnswerPack(string? method, RequestDelegate answer) => rig.Server.Mischief = (context, proper) =>
        context.Request.Path == $"/packs/{Pack}" && (method is null || context.Request.Method == method) ? answer(context) : proper(context);
}
