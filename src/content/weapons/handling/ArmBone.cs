namespace Tarnvale.Content.Weapons;

/// <summary>What the hands' animator moves, in the order of their nodes. A throw looks for the gun's animator on the third.</summary>
internal enum ArmBone
{
    RightHand,
    LeftHand,
    Gun,
    RightSleeve,
    LeftSleeve,
    Can,

    /// <summary>Shows nothing: its x tells <see cref="SightView"/> how far the gun is raised, and its y how hard it kicks.</summary>
    Gauge,
}
