/*
 * Builds a card as a tree of nodes and hands its parts to a HookItem to fill. The lock and the
 * darkening work as one: Shroud sits on the lock icon's node, given out as Mp, so showing or
 * hiding that node also switches the animal between silhouette and full colour.
 */
namespace Tarnvale.Content.Screens;

/// <summary>An animal's card in the catalogue.</summary>
internal static class AnimalCard
{
    public static Vector2 Size => new(336, 294);

    public static Vector2 PictureSize => new(304, 178);

    public static HookItem Build()
    {
        var card = Widgets.Root("Card", Size.X, Size.Y);
        card.Add(new Image { Texture = Surfaces.Card });
        var window = card.Alcove(314, 190).At(0, 42).Rect;
        var animal = window.Surface(null, PictureSize.X, PictureSize.Y);
        return card.Add(new HookItem
        {
            target = animal,
            Mp = window.Icon(Icons.Lock, 52).At(Anchor.TopRight, -32, -32).With(new Shroud(animal)).Node,
            Name = card.Text("", TextStyle.Heading.Left.Sized(32), 296).At(0, -76),
            money = card.Text("", TextStyle.Note.Left.Sized(23), 150).At(-73, -112),
            capture = card.Text("", TextStyle.Note.Right.Sized(23), 142).At(77, -112),
        });
    }

    /// <summary>Leaves only the animal's silhouette for as long as its node is shown.</summary>
    private sealed class Shroud(Image animal) : Component
    {
        protected override void OnEnable() => animal.Color = Palette.Night.WithAlpha(0.85f);

        /// <summary>
        /// Sets plain white, not the colour from before, so any other tint on the picture is lost.
        /// </summary>
        protected override void OnDisable() => animal.Color = Color.White;
    }
}
