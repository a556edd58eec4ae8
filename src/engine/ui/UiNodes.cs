namespace Tarnvale.Engine.Ui;

/// <summary>The way from a node to its rectangle.</summary>
public static class UiNodes
{
    extension(Node node)
    {
        /// <summary>The node's rectangle, which is added when it has none.</summary>
        public UiRect Rect => node.Find<UiRect>() ?? node.Add(new UiRect());

        /// <summary>A new last child with a rectangle, centred in its parent.</summary>
        public UiRect AddRect(string name) => node.AddChild(name).Rect;
    }
}
