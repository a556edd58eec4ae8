namespace Tarnvale.Engine.Platform;

/// <summary>The only addresses that the game ever opens or fetches: absolute http and https ones.</summary>
public static class WebAddress
{
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : null;

    /// <summary>As <see cref="Parse"/>, with a log line for an address that is refused.</summary>
    public static Uri? Accept(string? address)
    {
        var uri = Parse(address);
        if (uri is null)
        {
            Log.Error($"Refused an address that is neither http nor https: {address}");
        }

        return uri;
    }
}
