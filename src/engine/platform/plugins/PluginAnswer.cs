namespace Tarnvale.Engine.Platform;

/// <summary>How a plugin, which knows none of the game's types, reaches a component.</summary>
public static class PluginAnswer
{
    /// <summary>Calls the public method of that name, with one text argument, on the components of the named node. Main thread only.</summary>
    public static void Deliver(string nodeName, string methodName, string argument)
    {
        var heard = false;
        foreach (var component in Runtime.Current.Scenes.Find(nodeName)?.Components.ToArray() ?? [])
        {
            if (component.GetType().GetMethod(methodName, [typeof(string)]) is { } method)
            {
                heard = true;
                Guard.Run(argument, method.CreateDelegate<Action<string>>(component));
            }
        }

        if (!heard)
        {
            Log.Warning($"No object named \"{nodeName}\" has a method {methodName}.");
        }
    }
}
