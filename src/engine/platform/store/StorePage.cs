namespace Tarnvale.Engine.Platform;

/// <summary>An app's page in the store whose base address is <see cref="Settings.StoreAddress"/>.</summary>
public static class StorePage
{
    /// <summary>Does nothing when no store address is set.</summary>
    public static void Open(string packageId)
    {
        var host = Runtime.Current.Host;
        if (host.Settings.StoreAddress.Length > 0)
        {
            host.OpenLink($"{host.Settings.StoreAddress.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(packageId)}");
        }
    }
}
