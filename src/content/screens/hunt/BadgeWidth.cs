namespace Tarnvale.Content.Screens;

/// <summary>
/// Keeps a badge just wide enough for what stands on it: the coin at one side, and the amount as far out at the other, as
/// the two are spread for the amount's length.
/// </summary>
internal sealed class BadgeWidth(UiRect coin) : UiComponent
{
    private const float Margin = 26;

    protected override void OnLateFrame() =>
        Rect.Size = new Vector2(2 * (MathF.Abs(coin.AnchoredPosition.X) + (coin.Size.X / 2) + Margin), Rect.Size.Y);
}
