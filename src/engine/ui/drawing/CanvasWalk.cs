/*
 * Turns canvases into one flat list of widgets and live geometry, each with the pen it inherits.
 * Collect queues the canvases by order and visits the queue from its front. Visit adds a node's
 * own components and then recurses into its children, so children land in front of their parent.
 * Enter may put a node back in the queue, to be visited with isDue set once the current branch is
 * done.
 */
namespace Tarnvale.Engine.Ui;

/// <summary>Lists the widgets of canvases from back to front. Drawing and touching share it, so they always agree.</summary>
internal sealed class CanvasWalk
{
    private readonly List<(Component Component, Pen Pen)> found = [];
    private readonly List<(Node Node, int Order, Pen Pen)> waiting = [];
    private WalkPurpose purpose;

    /// <returns>A list that the next walk reuses.</returns>
    public List<(Component Component, Pen Pen)> Collect<T>(List<T> canvases, WalkPurpose walkPurpose)
        where T : Canvas
    {
        purpose = walkPurpose;
        found.Clear();
        foreach (var canvas in canvases)
        {
            Defer(canvas.Node, canvas.Order, Pen.Plain);
        }

        while (waiting.Count > 0)
        {
            var (node, _, pen) = waiting[0];
            waiting.RemoveAt(0);
            Visit(node, pen, isDue: true);
        }

        return found;
    }

    private void Defer(Node node, int order, Pen pen)
    {
        // Searching from the back keeps equal orders in order of arrival: a 5 added to 0, 5, 8
        // goes between 5 and 8.
        var place = waiting.Count;
        while (place > 0 && waiting[place - 1].Order > order)
        {
            place--;
        }

        waiting.Insert(place, (node, order, pen));
    }

    private void Visit(Node node, Pen pen, bool isDue)
    {
        if ((!node.Active && purpose != WalkPurpose.Foresee) || node.LocalScale.X == 0 || node.LocalScale.Y == 0 || !Enter(node, ref pen, isDue))
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is (Widget or LiveGeometry) and var component && IsShown(component))
            {
                found.Add((component, pen));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], pen, isDue: false);
        }
    }

    /// <summary>Applies what the node hands down, and says whether to go on into it now.</summary>
    private bool Enter(Node node, ref Pen pen, bool isDue)
    {
        var inherited = pen;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case var hidden when !IsShown(hidden):
                    break;
                case Canvas when !isDue:
                case UiGroup { BlocksTouches: false } when purpose == WalkPurpose.Touch:
                    return false;
                case DrawOrder raised when !isDue:
                    // Takes the pen from before this node's styles, because the due visit applies
                    // them again: one that halves alpha would otherwise leave a quarter. Clip,
                    // zoom and colour from above are dropped.
                    Defer(node, raised.Order, Pen.Plain.Tinted(Color.White.WithAlpha(inherited.Tint.A)));
                    return false;
                case IRestyles style:
                    pen = style.Restyle(pen);
                    break;
            }
        }

        return purpose != WalkPurpose.Draw || pen.Tint.A > 0;
    }

    /// <summary>
    /// Foreseeing also accepts an enabled component that is not live, since that walk enters
    /// inactive nodes.
    /// </summary>
    private bool IsShown(Component component) => component.IsLive || (purpose == WalkPurpose.Foresee && component.Enabled);
}
