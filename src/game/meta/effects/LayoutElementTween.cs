/*
 * Moves the node's preferred size a fraction of the remaining gap each frame, until it meets the
 * target that UpdateSize sets.
 */
namespace Tarnvale.Game.Meta;

/// <summary>Eases the preferred size on its node towards a target.</summary>
public sealed class LayoutElementTween : Component
{
    private const float CloseEnough = 0.01f;

    private Vector2 currentSize;
    private Vector2 targetSize;
    private float speed = 4;

    public void SetPreferredSize(Vector2 size) => Node.Get<PreferredSize>().Size = size;

    public void UpdateSize(Vector2 size, float speed) => (targetSize, this.speed) = (size, speed);

    /// <summary>
    /// Takes the size already on the node as both ends, so nothing moves until UpdateSize is
    /// called; a target set earlier is overwritten here.
    /// </summary>
    protected override void OnStart() => currentSize = targetSize = Node.Get<PreferredSize>().Size;

    protected override void OnFrame()
    {
        if (currentSize != targetSize)
        {
            var eased = Maths.Lerp(currentSize, targetSize, Time.Delta * speed);
            // Easing only shortens the gap, so the last 0.01 is jumped to make both sizes equal
            // and end the per-frame work.
            SetPreferredSize(currentSize = Vector2.Distance(eased, targetSize) <= CloseEnough ? targetSize : eased);
        }
    }
}
