namespace Tarnvale.Tools;

/// <summary>A request as the <see cref="LocalServer"/> received it. <paramref name="Target"/> is the path and query, still escaped.</summary>
public sealed record ServedRequest(string Method, string Target, string Range, string? ContentType, string Body)
{
    public override string ToString() => string.Join(' ', new[] { Method, Target, Range, Body }.Where(part => part.Length > 0));
}
