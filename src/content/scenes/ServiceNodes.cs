namespace Tarnvale.Content;

/// <summary>The online services' part of the launch scene.</summary>
public static class ServiceNodes
{
    /// <summary>Persistent roots, to be listed after the save manager. Attribution comes first: the others report through it.</summary>
    public static IEnumerable<Node> Build() =>
    [
        Root("Attribution", new AttributionStarter()),
        Root("LogServerManager", new LogServerManager()),
        Root("DeepLink", new DeepLink()),
        Root("MaxAdManager", new MaxAdManager()),
        Root("IAPManager", new IAPManager()),
        Root("CrossDownManager", new CrossDownManager { App_Name = "tarnvale" }),
    ];

    private static Node Root(string name, Component service) => new Node(name) { Persistent = true }.Add(service).Node;
}
