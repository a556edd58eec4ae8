namespace Tarnvale.Game.Services;

/// <summary>
/// Brings in every game's pack of one kind, in list order: one download at a time, each started by the previous
/// one's worker, and one unpacking at a time behind them. A failure halts its chain until the next launch.
/// </summary>
internal sealed class PackPipeline(PackKind kind, IReadOnlyList<CrossPackageNeed> games, CrossSaveData data)
{
    private CrossDownload? download;
    private bool isStopped;
    private bool isUnpack;

    private int Downloaded => Locked(kind.Downloaded);

    private int Unpacked => Locked(kind.Unpacked);

    /// <summary>The main thread's part, which only polls. It ends when every pack is unpacked.</summary>
    public IEnumerable<Wait> Run()
    {
        RewindToWhatIsOnDisk();
        DownLoadStart();
        while (Unpacked < games.Count)
        {
            yield return Wait.Until(() => Unpacked < Downloaded);
            StartUnpacking(Unpacked);
            yield return Wait.Until(TakeUnpackSignal);
            if (Unpacked < games.Count)
            {
                Log.Message(kind.Lines.UnpackingNext);
            }
        }
    }

    public void Stop()
    {
        lock (data.Gate)
        {
            isStopped = true;
        }

        download?.isStop = true;
    }

    /// <summary>A damaged zip was deleted when it was found out, so the downloads go back to the first pack that has left no trace.</summary>
    private void RewindToWhatIsOnDisk()
    {
        var counted = Math.Clamp(Downloaded, 0, games.Count);
        var unpacked = Math.Clamp(Unpacked, 0, counted);
        var downloaded = unpacked + games.Take(unpacked..counted).TakeWhile(IsOnDisk).Count();
        lock (data.Gate)
        {
            kind.SetDownloaded(data, downloaded);
            kind.SetUnpacked(data, unpacked);
        }
    }

    private bool IsOnDisk(CrossPackageNeed game) =>
        kind.FolderOf(game) is { } folder && (Directory.Exists(folder) || File.Exists(PackKind.ZipOf(folder)));

    private void DownLoadStart()
    {
        var position = Downloaded;
        if (position >= games.Count)
        {
            Log.Message(kind.Lines.AllDownloaded);
            data.ad_cache_end |= kind == PackKind.Video;
            return;
        }

        var address = kind.AddressOf(games[position]);
        Log.Message(address);
        Log.Message(kind.Lines.Downloading + position.ToText());
        if (kind.FolderOf(games[position]) is { } folder)
        {
            lock (data.Gate)
            {
                download = isStopped ? download : new CrossDownload(address, PackKind.ZipOf(folder), resume: true, ComputeDownState);
            }
        }
    }

    /// <summary>Runs on the worker of the download that has finished.</summary>
    private void ComputeDownState()
    {
        var finished = Downloaded;
        Log.Message($"下载完成 {finished}");
        lock (data.Gate)
        {
            kind.SetDownloaded(data, finished + 1);
        }

        if (finished + 1 < games.Count)
        {
            DownLoadStart();
        }
    }

    private void StartUnpacking(int position)
    {
        Log.Message(kind.Lines.Unpacking + position.ToText());
        var folder = kind.FolderOf(games[position]);
        if (Directory.Exists(folder))
        {
            ZipComplete();
        }
        else if (folder is not null)
        {
            _ = new ZipManager(PackKind.ZipOf(folder), folder, ZipComplete);
        }
    }

    /// <summary>Runs on the unpacker's worker, or on the main thread when there was nothing to unpack.</summary>
    private void ZipComplete()
    {
        var finished = Unpacked;
        Log.Message(kind.Lines.Unpacked + finished.ToText());
        lock (data.Gate)
        {
            kind.SetUnpacked(data, finished + 1);
            isUnpack = true;
        }
    }

    private bool TakeUnpackSignal()
    {
        lock (data.Gate)
        {
            var signalled = isUnpack;
            isUnpack = false;
            return signalled;
        }
    }

    private int Locked(Func<CrossSaveData, int> counter)
    {
        lock (data.Gate)
        {
            return counter(data);
        }
    }
}
