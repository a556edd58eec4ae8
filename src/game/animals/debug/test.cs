namespace Tarnvale.Game.Animals;

// The name is an established one, although the language keeps lower-case type names for itself.
#pragma warning disable CS8981

/// <summary>Parses one equation of every form when it starts, so that a broken grammar shows in the log.</summary>
public sealed class test : Component
{
    private static readonly string[] Heads = ["y = 2", "x = 3", "y = 0.5x +-1"];
    private static readonly string[] Ranges = ["", "(1,5)", "[1,5]", "(-*,4]", "[0,*)", "(-*,*)"];

    public List<Line> Lines { get; } = [];

    protected override void OnStart()
    {
        Log.Message("start");
        Lines.AddRange(Heads.SelectMany(head => Ranges.Select(range => new Line(head + range))));
        Lines.Add(new Line($"x = {Node.Position.X.ToText()}({Node.Position.Z.ToText()},{(Node.Position.Z + 1).ToText()})"));
        Log.Message("end");
    }
}
