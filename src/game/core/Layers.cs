namespace Tarnvale.Game.Core;

/// <summary>The layers by which cameras and rays tell nodes apart.</summary>
public static class Layers
{
    public const int World = 0;

    /// <summary>The terrain's "rock" skin: shots and cans meet it, but it is outside the default layers, so the spawn ray does not.</summary>
    public const int GroundSkin = PhysicsWorld.HiddenLayer;

    /// <summary>The gun and the hands, drawn over the world by the weapon's own camera.</summary>
    public const int Weapon = 8;

    /// <summary>Models on display, seen only by the cameras that draw them into the interface.</summary>
    public const int Display = 9;

    /// <summary>The flying bullet, which its own camera stops drawing once it has struck.</summary>
    public const int Bullet = 10;

    /// <summary>The lens of a raised scope, drawn over the world by the scope camera.</summary>
    public const int Scope = 11;

    /// <summary>What a camera that looks at the map draws.</summary>
    public const int MapMask = (1 << World) | (1 << Bullet);
}
