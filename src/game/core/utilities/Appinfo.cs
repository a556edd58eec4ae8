namespace Tarnvale.Game.Core;

/// <summary>Keeps its node alive across scene loads.</summary>
public sealed class Appinfo : Component
{
    /// <summary>Always null: no instance is ever kept.</summary>
    public static Appinfo? Get => null;

    protected override void OnStart() => Node.Persistent = true;
}
