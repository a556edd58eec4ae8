/*
 * Lets tests read the order of hooks as plain text, since several probes can write into one list
 * and a label tells them apart. A contact also carries the other collider's name, and a clip event
 * is written as its bare name.
 */
namespace Tarnvale.Tests.Engine;

/// <summary>Writes every hook that it gets into a shared list, as its label and the hook's name.</summary>
public sealed class Probe(List<string> calls, string label = "") : Component, IContactListener, IClipListener
{
    public Action? Framed { get; set; }

    public void OnContact(Collider other) => Note("contact " + other.Name);

    public void OnClipEvent(ClipEvent raised) => Note(raised.Name);

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame()
    {
        Note("frame");
        // Runs after the note, so "frame" is in the list even when the callback throws or destroys
        // the node.
        Framed?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook) => calls.Add(label + hook);
}
