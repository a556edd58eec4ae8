namespace Tarnvale.Game.Animals;

/// <summary>Keeps an animal that is run by an <see cref="AnimalMind"/> nimble, and makes it brave when it is far from the camera.</summary>
public sealed class AnimalCollider : Component
{
    private const float BraveBeyond = 50;

    protected override void OnFrame()
    {
        if (Runtime.Rendering.MainCamera is { } camera && Vector3.Distance(camera.Node.Position, Node.Position) > BraveBeyond)
        {
            Node.Get<AnimalMind>().Confidence = Confidence.Brave;
        }

        var agent = Node.Get<WalkingAgent>();
        (agent.Acceleration, agent.AngularSpeed) = (100, 5000);
    }
}
