namespace Tarnvale.Game.Hunt;

/// <summary>Flies its child stars, one after another, to a row of slots.</summary>
public sealed class StarCollectionMove : Component
{
    private const int SlotsInARow = 10;
    private const float SecondsApart = 0.3f;

    private Vector3[] _starInitPos = [];

    /// <summary>Stars that have not arrived yet.</summary>
    private int _starCount;
    private FinishedCallBack? _callBack;

    /// <summary>Runs once for each star: when it arrives, or with true when the effect is destroyed before that.</summary>
    public delegate void FinishedCallBack(bool isOnDestroy);

    /// <summary>The flash where a star lands.</summary>
    public required Template _starLightEffect { get; init; }

    /// <summary>Flies the first stars to the children of <paramref name="_expImgParent"/>, and hides the others.</summary>
    public void PlayStarTween(int starCount, Node _expImgParent, FinishedCallBack? callBack)
    {
        (_callBack, _starCount) = (callBack, Math.Min(starCount, _starInitPos.Length));
        for (var i = 0; i < _starInitPos.Length; i++)
        {
            var star = Node.Children[i];
            star.Active = i < starCount;
            if (star.Active)
            {
                (star.Position, star.LocalScale) = (_starInitPos[i], Vector3.Zero);
                Run(Fly(star, _expImgParent.Children[i < SlotsInARow ? i : i - SlotsInARow], i * SecondsApart));
            }
        }
    }

    protected override void OnStart() => _starInitPos = [.. Node.Children.Select(star => star.Position)];

    protected override void OnDestroy()
    {
        for (; _starCount > 0; _starCount--)
        {
            _callBack?.Invoke(true);
        }
    }

    private IEnumerable<Wait> Fly(Node star, Node slot, float delay)
    {
        yield return Wait.Seconds(delay);
        StarFlight.Fly(star, slot, _starLightEffect, Node, () =>
        {
            _callBack?.Invoke(false);
            _starCount--;
        });
    }
}
