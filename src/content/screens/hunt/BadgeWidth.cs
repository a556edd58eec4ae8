namespace Tarnvale.Content.Screens;

/// <summary>
/// Keeps a badge, centred on what stands on it, just wide enough for the coin at one side and the amount at the other,
/// as the two are spread for the amount's length. A long amount reaches further out than the coin, and the badge follows it.
/// </summary>
internal sealed class BadgeWidth(UiRect coin, Label amount) : UiComponent
{
    private const float Margin = 26;

    protected override void OnLateFrame()
    {
        var reach = MathF.Abs(coin.AnchoredPosition.X) + (coin.Size.X / 2);
        if (amount.RightEnd is { } end)
        {
            reach = MathF.Max(reach, amount.Rect.AnchoredPosition.X + end);
        }

        Rect.Size = new Vector2(2 * (reach + Margin), Rect.Size.Y);
    }
}
