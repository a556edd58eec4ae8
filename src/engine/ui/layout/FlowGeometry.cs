namespace Tarnvale.Engine.Ui;

/// <summary>Lets rows, columns and lists measure along their flow without caring which way it runs.</summary>
internal static class FlowGeometry
{
    extension(Flow flow)
    {
        public Vector2 Direction => flow switch
        {
            Flow.Down => -Vector2.UnitY,
            Flow.Up => Vector2.UnitY,
            Flow.Right => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };

        /// <summary>1 on the axis that the flow runs along, and 0 on the other.</summary>
        public Vector2 Axis => Vector2.Abs(flow.Direction);

        /// <summary>The way in which lanes side by side follow one another: from the left, or from the top.</summary>
        public Flow Across => flow is Flow.Down or Flow.Up ? Flow.Right : Flow.Down;

        public float LengthOf(Vector2 size) => Vector2.Dot(size, flow.Axis);

        public Vector2 WithLength(Vector2 size, float length) => (size * (Vector2.One - flow.Axis)) + (flow.Axis * length);

        /// <summary>The part of an area, over its full breadth, that begins at a distance from where the flow enters it.</summary>
        public Area Slice(Area area, float from, float length)
        {
            var centre = area.Centre + (flow.Direction * (from + ((length - flow.LengthOf(area.Size)) / 2)));
            return Area.Around(centre, flow.WithLength(area.Size, length));
        }
    }
}
