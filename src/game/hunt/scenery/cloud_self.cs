namespace Tarnvale.Game.Hunt;

/// <summary>One cloud: it fades in, drifts the way its spawner faces, and goes back to it when its time is up.</summary>
public sealed class cloud_self : Component
{
    private float speed;
    private float fadeTime;
    private float moveTime;
    private double startTime;
    private Vector3 dir;

    /// <summary>Despite its name, true while the cloud fades in.</summary>
    private bool needFadeOut;

    private float currentTransparent;

    private MeshView mat => field ??= Node.Get<MeshView>();

    internal void Initialise(float driftSpeed, float lifeSeconds, float fadeSeconds)
    {
        (speed, moveTime, fadeTime) = (driftSpeed, lifeSeconds, fadeSeconds);
        Reset();
    }

    internal void Reset()
    {
        Node.LocalPosition = Vector3.Zero;
        mat.SetFloat(MeshView.OpacityParameter, 0);
        (needFadeOut, currentTransparent, startTime) = (true, 0, Time.Now);
    }

    protected override void OnStart() => (dir, startTime) = (Node.Parent!.Forward, Time.Now);

    protected override void OnFrame()
    {
        Node.Position += dir * (speed * Time.Delta);
        if (Time.Now - startTime >= moveTime)
        {
            Node.Parent!.Get<cloud_behav>().Collect(this);
        }

        if (needFadeOut)
        {
            needFadeOut = currentTransparent < 1;
            currentTransparent = needFadeOut ? currentTransparent + (Time.Delta / fadeTime) : 1;
            mat.SetFloat(MeshView.OpacityParameter, currentTransparent);
        }
    }
}
