/*
 * Lays out the interface's pictures in captioned grids: Fill picks the families, PicturesOf
 * collects most of them by reflection, and Sheet paints each picture to fit its cell.
 */
using System.Reflection;
using Tarnvale.Content.Art;

namespace Tarnvale.Tools;

/// <summary>The interface's vector art, one sheet for each family.</summary>
public sealed class ArtSection : IGallerySection
{
    private const float Cell = 150;

    public string Folder => "art";

    public void Fill(GalleryFolder folder)
    {
        folder.Picture("icons", () => Sheet(10, PicturesOf(typeof(Icons))));
        folder.Picture("flags", () => Sheet(6, Flags.All));
        folder.Picture("surfaces", () => Sheet(8, PicturesOf(typeof(Surfaces)).Concat(PicturesOf(typeof(Glows)))));
        folder.Picture("illustrations", () => Sheet(4, PicturesOf(typeof(Illustrations)), 3 * Cell));
    }

    /// <summary>
    /// A new public static Picture property joins its sheet unasked; OfType drops nulls and other
    /// types.
    /// </summary>
    private static IEnumerable<Picture> PicturesOf(Type family) =>
        family.GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => property.GetValue(null)).OfType<Picture>();

    private static Shot Sheet(int columns, IEnumerable<Picture> pictures, float cell = Cell) => Shot.Grid(columns, pictures.Select(picture =>
    {
        // The longer side fills the cell: 200 by 100 becomes 150 by 75.
        var pixels = picture.Size * (cell / MathF.Max(picture.Size.X, picture.Size.Y));
        return Shot.Of(picture.Paint((int)pixels.X, (int)pixels.Y)).Captioned(picture.Name);
    }));
}
