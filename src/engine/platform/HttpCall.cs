/*
 * Starts a request on construction and keeps its task, which the main thread polls instead of
 * awaiting. A sequence yields Done, then reads Status and Text; before completion these give
 * NoAnswer and an empty text. A failed connection, a timeout or a disposed client ends the same
 * way, not as an exception.
 */
using System.Text;

namespace Tarnvale.Engine.Platform;

/// <summary>An HTTP request that runs off the main thread. A sequence yields <see cref="Done"/> and then reads the answer.</summary>
public sealed class HttpCall
{
    /// <summary>The status of a request that got no answer.</summary>
    public const int NoAnswer = 0;

    public const int Ok = 200;

    private readonly Task<(int Status, string Text)> answer;

    private HttpCall(HttpMethod method, string address, HttpContent? body)
    {
        // Looked up before Task.Run, so the pool thread does not depend on the current runtime.
        var http = Runtime.Current.Host.Http;
        // A refused address gives an already completed answer, so Done still ends and nothing is
        // sent.
        answer = WebAddress.Accept(address) is { } uri
            ? Task.Run(() => Send(http, new HttpRequestMessage(method, uri) { Content = body }))
            : Task.FromResult((NoAnswer, ""));
    }

    public Wait Done => Wait.Until(() => answer.IsCompleted);

    /// <summary>
    /// Result is read only once the task has completed, so this never blocks a frame.
    /// </summary>
    public int Status => answer.IsCompleted ? answer.Result.Status : NoAnswer;

    public string Text => answer.IsCompleted ? answer.Result.Text : "";

    public static HttpCall Get(string address) => new(HttpMethod.Get, address, null);

    public static HttpCall PostJson(string address, string json)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json)) { Headers = { ContentType = new("application/json") } };
        return new HttpCall(HttpMethod.Post, address, body);
    }

    private static async Task<(int Status, string Text)> Send(HttpClient http, HttpRequestMessage request)
    {
        try
        {
            using var response = await http.SendAsync(request);
            // An error status such as 404 is still an answer and keeps its body.
            return ((int)response.StatusCode, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            return (NoAnswer, "");
        }
        finally
        {
            request.Dispose();
        }
    }
}
