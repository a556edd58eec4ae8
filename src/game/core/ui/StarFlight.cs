namespace Tarnvale.Game.Core;

/// <summary>A star's way to its place: it grows, shrinks as it flies, and ends in a flash.</summary>
public static class StarFlight
{
    private const float FlightSeconds = 0.5f;

    /// <param name="star">Starts at its present position and scale.</param>
    /// <param name="destination">Where it lands.</param>
    /// <param name="flash">Taken from the pool for a second.</param>
    /// <param name="flashParent">What the flash is put under.</param>
    /// <param name="onArrival">Runs after the flash has appeared.</param>
    public static void Fly(Node star, Node destination, Template flash, Node flashParent, Action? onArrival)
    {
        star.Active = true;
        star.TweenScale(1, 0.2f).Then(() =>
        {
            star.TweenScale(0.1f, FlightSeconds);
            star.TweenPosition(destination.Position, FlightSeconds).Eased(Ease.SineIn).Then(() =>
            {
                var light = GameObjectPool.Instance.CreateObject(flash, flashParent);
                (star.Active, light.Position, light.Active) = (false, star.Position, true);
                GameObjectPool.Instance.CloseGameObjectDelay(light, 1);
                onArrival?.Invoke();
            });
        });
    }
}
