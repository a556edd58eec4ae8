namespace Tarnvale.Engine.Timing;

/// <summary>Advances tweens in the order in which they were made, so that of two on one value the later wins.</summary>
public sealed class TweenRunner(GameTime time)
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    internal Tween Add(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            tweens.Add(tween);
        }

        return tween;
    }

    internal void Kill(Node target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    internal void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsRunning)
            {
                Guard.Run((Tween: tweens[i], Time: time), static step => step.Tween.Advance(step.Time));
            }
        }

        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsRunning));
    }
}
