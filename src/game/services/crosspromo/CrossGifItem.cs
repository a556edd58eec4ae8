namespace Tarnvale.Game.Services;

/// <summary>One promoted game's animated tile.</summary>
public sealed class CrossGifItem : Component
{
    /// <summary>Hidden in the template.</summary>
    public required Button btn_Click { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The highlight of the game whose video plays.</summary>
    public required Node Select { get; init; }

    public CrossPackageNeed? CrossPackageNeed { get; private set; }

    public Button MyButton => btn_Click;

    public Image MyIcon => Icon;

    public Node MySelect => Select;

    public void GifInit(CrossPackageNeed game)
    {
        CrossPackageNeed = game;
        btn_Click.Node.Active = true;
    }
}
