/*
 * Keeps one list per pass of the components whose class overrides that pass's hook, and calls the
 * hook on each. Component.Refresh and Disable drive Add and Remove as a component goes live or
 * stops. Run skips whatever has not started, so RunStarts must come first for a new component to
 * get its hooks.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnvale.Engine.Scenes;

/// <summary>Calls the repeating hooks of enabled components, in the order in which the components were enabled.</summary>
internal sealed class HookRunner
{
    private static readonly ConcurrentDictionary<Type, (bool Step, bool Frame, bool Late)> Overrides = new();

    // A disabled component leaves a hole, so that hooks may enable and disable components in the middle of a pass.
    private readonly List<Component?>[] passes = [.. Enum.GetValues<Pass>().Select(_ => new List<Component?>())];
    private readonly Queue<Component> starts = new();

    public void Add(Component component)
    {
        if (!component.HasStarted)
        {
            starts.Enqueue(component);
        }

        ForEachPass(component, static (pass, added) => pass.Add(added));
    }

    /// <summary>
    /// The component must still be listed: LastIndexOf would otherwise give -1 and the indexer
    /// throw.
    /// </summary>
    public void Remove(Component component) => ForEachPass(component, static (pass, removed) => pass[pass.LastIndexOf(removed)] = null);

    public void RunStarts()
    {
        // An OnStart that enables another component extends this same loop. One disabled while
        // queued is passed over and queued again when re-enabled.
        while (starts.TryDequeue(out var component))
        {
            component.StartIfDue();
        }
    }

    public void Run(Pass pass)
    {
        Action<Component> hook = pass switch
        {
            Pass.Step => static component => component.OnStep(),
            Pass.Late => static component => component.OnLateFrame(),
            _ => static component => component.OnFrame(),
        };

        var components = passes[(int)pass];
        components.RemoveAll(static component => component is null);
        // The count is taken beforehand, so with 5 entries a sixth added by a hook waits for the
        // next run.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { HasStarted: true } component)
            {
                Guard.Run(component, hook);
            }
        }
    }

    private static (bool, bool, bool) FindOverrides(Type type)
    {
        return (Has(nameof(Component.OnStep)), Has(nameof(Component.OnFrame)), Has(nameof(Component.OnLateFrame)));

        // An override inherited from an intermediate class counts too.
        bool Has(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
    }

    private void ForEachPass(Component component, Action<List<Component?>, Component> change)
    {
        var (step, frame, late) = Overrides.GetOrAdd(component.GetType(), FindOverrides);
        if (step)
        {
            change(passes[(int)Pass.Step], component);
        }

        if (frame)
        {
            // FramePass must not change while the component is live, or Remove would search the
            // wrong list.
            change(passes[(int)component.FramePass], component);
        }

        if (late)
        {
            change(passes[(int)Pass.Late], component);
        }
    }
}
