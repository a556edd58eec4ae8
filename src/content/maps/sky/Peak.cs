/*
 * Models far mountains as rings of corners, stacked by a landform's profile and stitched with
 * triangles. Model gets the corners from Rings and hands each triangle to AddFace, which drops it
 * or paints it with light and haze. Corners are in world space and the viewer is taken to be at
 * the origin, so the mesh needs no placing of its own.
 */
namespace Tarnvale.Content.Maps;

/// <summary>One mountain, hill or mesa beyond the land's edge.</summary>
/// <param name="Elevation">Degrees above the horizon at which its summit is seen from the stand.</param>
internal sealed record Peak(Landform Form, float Heading, float Distance, float Elevation)
{
    private const int Sides = 22;
    private const float FootMist = 0.62f;
    private const int TrianglesPerPart = 32;

    /// <summary>
    /// At a distance of 1000, an elevation of 10 degrees gives about 176. It must be above 0, since
    /// AddFace divides by it.
    /// </summary>
    private float Height => Distance * MathF.Tan(Elevation * Maths.DegreesToRadians);

    /// <summary>A chain all the way round the horizon.</summary>
    public static IEnumerable<Peak> Range(Landform form, float distance, (float Min, float Max) elevation, int count)
    {
        var dice = new Dice((long)distance);
        // The query is lazy and shares one dice, so enumerate it once or store it: a second pass
        // would draw different peaks.
        return Enumerable.Range(0, count).Select(i => new Peak(
            form, (i + dice.Range(-0.3f, 0.3f)) * 360 / count, distance * dice.Range(0.92f, 1.08f), dice.Range(elevation.Min, elevation.Max)));
    }

    /// <summary>In world space, with light and haze painted on and without the far side.</summary>
    public Mesh Model(SkyDesign sky)
    {
        var dice = new Dice((long)((Heading * 100) + Distance));
        var mesh = new MeshBuilder { Variation = 0.012f };
        var rings = Rings(dice);
        foreach (var (low, high) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < Sides; i++)
            {
                // Picks which diagonal splits the panel, to break up the pattern. Both triangles
                // must use the same choice, or they would overlap and leave a gap.
                var (next, flipped) = ((i + 1) % Sides, dice.Chance(0.5f));
                AddFace(mesh, sky, dice, low[i], low[next], flipped ? high[i] : high[next]);
                AddFace(mesh, sky, dice, high[next], high[i], flipped ? low[next] : low[i]);
            }
        }

        return mesh.BuildInParts(TrianglesPerPart);
    }

    private Vector3[][] Rings(Dice dice)
    {
        // Every third spoke is a ridge. With Ridges at 0.2 the factors lie between 0.8 and 1.28.
        // They are drawn once for all rings, so a ridge runs from foot to summit.
        var spokes = Enumerable.Range(0, Sides)
            .Select(i => 1 + (Form.Ridges * (dice.Range(-0.7f, 0.7f) + (i % 3 == 0 ? 0.7f : -0.3f))))
            .ToArray();
        // The lean is later scaled by the ring's radius, so it shifts the foot and leaves the
        // summit at its heading.
        var (center, lean) = (Clearing.Spot(Heading, Distance), Clearing.Spot(Heading + 90, Form.Roughness * Height * dice.Range(-4f, 4f)));
        return Array.ConvertAll(Form.Profile, ring => spokes.Select((spoke, i) =>
        {
            // A ring of radius 0 gets no stray, so its corners stay together in one point at the
            // exact height.
            var stray = ring.Radius > 0 ? dice.InsideSphere() * Form.Roughness * 1.5f : Vector3.Zero;
            var offset = Clearing.Spot(i * 360f / Sides, ring.Radius * spoke * Form.Width * Height);

            // Flattened towards the stand, so that a wide foot does not reach into the land.
            offset -= center.Normalized() * (Vector2.Dot(offset, center.Normalized()) * (1 - MathF.Min(1, 1.2f / Form.Width)));
            return (center + offset - (lean * ring.Radius)).AtHeight(ring.Height * Height) + (stray * Height);
        }).ToArray());
    }

    private void AddFace(MeshBuilder mesh, SkyDesign sky, Dice dice, Vector3 a, Vector3 b, Vector3 c)
    {
        var (normal, middle) = (Vector3.Cross(b - a, c - a).Normalized(), (a + b + c) / 3);
        // Compares the face with the line of sight. The limit is above 0, so faces turned only
        // slightly away are kept along the outline.
        if (Vector3.Dot(normal, middle.Normalized()) > 0.3f)
        {
            return;
        }

        var light = Color.Lerp(Form.Shade, Color.White, Maths.SmoothStep(0.05f, 0.8f, Vector3.Dot(normal, sky.Lighting.ToSun)));
        var color = Form.Colors.At((middle.Y / Height) + (Form.Roughness * dice.Range(-2f, 2f))) * light;
        mesh.Triangle(Hazy(a), Hazy(b), Hazy(c));

        Corner Hazy(Vector3 point)
        {
            var low = 1 - Maths.Clamp01(point.Y / Height);
            // Mist grows with the square of the depth below the summit. With Haze at 0.3, the
            // summit takes 0.3 of the fog colour and the foot 0.3 + 0.7 × 0.62, about 0.73.
            return new Corner(point, Color.Lerp(color, sky.Lighting.Fog, Maths.Lerp(Form.Haze, 1, FootMist * low * low)));
        }
    }
}
