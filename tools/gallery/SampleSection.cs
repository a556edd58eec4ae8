/*
 * Builds a box, an ellipsoid and a tube into one mesh, adds it to the stage once, and shoots it
 * from headings 0 and 130. Both shots frame the same bounds.
 */
using Tarnvale.Content.Modelling;

namespace Tarnvale.Tools;

/// <summary>The modelling solids under studio light, from two sides.</summary>
public sealed class SampleSection : IGallerySection
{
    public string Folder => "samples";

    public void Fill(GalleryFolder folder) => folder.Picture("solids", stage =>
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, Vector3.One, Color.Hex(0xF2A33A));
        mesh.Ellipsoid(new Vector3(1.5f, 0, 0), new Vector3(0.6f), Color.Hex(0xC8503C));
        mesh.Tube(new Vector3(0, 0.5f, 0), new Vector3(0, 2, 0), 0.5f, 0.1f, 7, Color.Hex(0x6FB544));
        var bounds = stage.Add(mesh.Build()).Mesh.Bounds;
        return Shot.Row(From(0).Captioned("looking along +z"), From(130));

        // Moves the stage's one camera, so each view must be shot before the next is framed.
        Shot From(float heading)
        {
            stage.Frame(bounds, heading, pitch: 20);
            return stage.Shoot(400, 400);
        }
    });
}
