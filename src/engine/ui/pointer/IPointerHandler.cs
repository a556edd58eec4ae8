namespace Tarnvale.Engine.Ui;

/// <summary>
/// A component that listens to the pointer. An event rises from the widget under the pointer to the nearest node
/// with an enabled handler of its kind, and goes to all such handlers of that node.
/// </summary>
public interface IPointerHandler;
