namespace Tarnvale.Content.Screens;

/// <summary>
/// Holds the aim caption below the aim for every gun. The weapon puts it there for a scope, but for a red dot it puts it
/// on the very animal that the player is trying to see.
/// </summary>
internal sealed class AimPlateDrop(UiRect plate) : UiComponent
{
    private const float PlateHeight = -154;

    protected override void OnLateFrame() => Rect.At(0, PlateHeight - plate.AnchoredPosition.Y);
}
