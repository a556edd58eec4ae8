namespace Tarnvale.Game.Meta;

/// <summary>A developer's test piece: it turns to face a target, and writes sample log lines.</summary>
public sealed class DebugText : Component
{
    public required Node tar { get; init; }

    /// <summary>Degrees per second.</summary>
    public float speed { get; init; }

    public void dEBUG(int inedx)
    {
        if (inedx == 2)
        {
            Log.Message("222222");
            return;
        }

        if (inedx == 1)
        {
            Log.Message("111111");
        }

        Log.Error("dsadsadsadsasd");
    }

    protected override void OnFrame()
    {
        if (tar.Position != Node.Position)
        {
            Node.Rotation = Rotations.RotateTowards(Node.Rotation, Rotations.LookAlong(tar.Position - Node.Position), speed * Time.Delta);
            Node.LocalEuler = new Vector3(0, Node.LocalEuler.Y, 0);
        }
    }
}
