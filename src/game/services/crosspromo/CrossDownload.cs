using System.Net;
using System.Net.Http.Headers;

namespace Tarnvale.Game.Services;

/// <summary>Fetches one file on a worker thread of its own, going on from where an earlier attempt was cut off.</summary>
public class CrossDownload
{
    /// <summary>Milliseconds that the server may stay silent.</summary>
    public const int TIMEOUT = 100000;

    private const int BlockSize = 1024;

    private readonly HttpClient http = Runtime.Current.Host.Http;
    private readonly CancellationTokenSource stop = new();

    /// <param name="url">An http or https address.</param>
    /// <param name="file">Where the bytes go. After a failure it keeps what arrived.</param>
    /// <param name="resume">Keeps what the file already holds.</param>
    /// <param name="callback">Runs on the worker, and only when the file is whole.</param>
    public CrossDownload(string url, string file, bool resume, Action callback) =>
        thread = Worker.Start($"The download of {url}", () => Fetch(url, file, resume), callback);

    public Thread thread { get; }

    /// <summary>From 0 to 1.</summary>
    public float progress { get; private set; }

    /// <summary>Setting it ends the worker, also while it waits for the server.</summary>
    public bool isStop
    {
        get => stop.IsCancellationRequested;
        set
        {
            if (value)
            {
                stop.Cancel();
            }
        }
    }

    private bool Fetch(string url, string path, bool resume)
    {
        if (WebAddress.Accept(url) is not { } address)
        {
            return false;
        }

        try
        {
            var mode = resume ? FileMode.OpenOrCreate : FileMode.Create;
            using var file = new FileStream(path, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
            Fill(file, address).GetAwaiter().GetResult();
            progress = 1;
            return true;
        }
        catch (OperationCanceledException) when (isStop)
        {
            return false;
        }
    }

    private async Task Fill(FileStream file, Uri address)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        using var head = await Ask(HttpMethod.Head, address, range: null, patience);
        var total = head.Content.Headers.ContentLength;
        if (file.Length == total)
        {
            return;
        }

        // Without a length, or past it, nothing says that what is on the disk is the start of this file.
        var offset = file.Length < total ? file.Length : 0;
        using var response = await Ask(HttpMethod.Get, address, new RangeHeaderValue(offset, null), patience);
        file.SetLength(StartOf(response, offset));
        file.Seek(0, SeekOrigin.End);
        await Append(response.Content, file, total, patience);
        if (total is not null && file.Length != total)
        {
            throw new IOException($"It has {file.Length} bytes instead of {total}.");
        }
    }

    /// <summary>Where in the file the answer begins: a server may ignore the range and send everything.</summary>
    private static long StartOf(HttpResponseMessage response, long askedFor)
    {
        var start = response.StatusCode == HttpStatusCode.PartialContent ? response.Content.Headers.ContentRange?.From ?? askedFor : 0;
        return start <= askedFor ? start : throw new IOException($"The server sent the bytes from {start} instead of from {askedFor}.");
    }

    private async Task<HttpResponseMessage> Ask(HttpMethod method, Uri address, RangeHeaderValue? range, CancellationTokenSource patience)
    {
        using var request = new HttpRequestMessage(method, address) { Headers = { Range = range } };
        patience.CancelAfter(TIMEOUT);
        var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
        if (!response.IsSuccessStatusCode)
        {
            response.Dispose();
            throw new HttpRequestException($"The server answered {(int)response.StatusCode}.");
        }

        return response;
    }

    private async Task Append(HttpContent content, FileStream file, long? total, CancellationTokenSource patience)
    {
        await using var source = await content.ReadAsStreamAsync(patience.Token);
        var block = new byte[BlockSize];
        var size = await source.ReadAsync(block, patience.Token);
        while (size > 0)
        {
            file.Write(block, 0, size);
            progress = file.Position / (float?)total ?? 0;
            patience.CancelAfter(TIMEOUT);
            size = await source.ReadAsync(block, patience.Token);
            Log.Message(size.ToText());
        }

        Log.Message(">>>>>>>>>");
    }
}
