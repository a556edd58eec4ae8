namespace Tarnvale.Game.Animals;

/// <summary>An animal's health bar. Its node's parent is the pivot that turns it to the player.</summary>
public sealed class MyBloodUI : Component
{
    private const float DrainPerFrame = 0.01f;
    private const float DistanceOfScaleOne = 20;
    private const float SmallestScale = 0.5f;

    private Node playerPos = null!;

    /// <summary>The trailing fill is draining.</summary>
    private bool flag;

    public required Image HealthBar { get; init; }

    /// <summary>Lies behind <see cref="HealthBar"/> and drains down to it.</summary>
    public required Image HealthBar1 { get; init; }

    public void SetBlood(float ratio) => (Node.Active, HealthBar.FillAmount, flag) = (true, ratio, true);

    protected override void OnStart()
    {
        HealthBar1.FillAmount = 1;
        playerPos = GameManager.Instance.sceneCamera.Node;
        Node.Layer = Layers.World;
    }

    protected override void OnFrame()
    {
        Node.Parent!.Rotation = Rotations.LookAlong(Node.Parent.Position - playerPos.Position);
        Node.LocalScale = new Vector3(MathF.Max(SmallestScale, Vector3.Distance(playerPos.Position, Node.Position) / DistanceOfScaleOne));
        if (flag)
        {
            HealthBar1.FillAmount -= DrainPerFrame;
            flag = HealthBar1.FillAmount > HealthBar.FillAmount;
        }
    }
}
