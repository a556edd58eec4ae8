namespace Tarnvale.Content.Maps;

/// <summary>Sets a map's props on its ground. Places are given as they are seen from the stand: a heading and a distance.</summary>
internal sealed class Planter(Relief relief, int seed)
{
    private const float DryLand = 1.12f;

    /// <summary>
    /// The share of a wood that is planted, by degrees from straight ahead. Along the clearing's sides the trees are seen one
    /// behind another, and behind the stand only the bullet's camera ever looks.
    /// </summary>
    private static readonly Curve Thinning = new((44, 1), (52, 0.42f), (90, 0.25f));

    private readonly Dice dice = new(seed);
    private readonly List<Placed> placed = [];
    private readonly List<(float From, float To, float Depth)> vistas = [];

    public IReadOnlyList<Placed> Props => placed;

    /// <param name="yaw">Null turns it at random.</param>
    public void Put(Prop prop, float heading, float distance, float scale = 1, float? yaw = null) =>
        Put(prop, Clearing.Spot(heading, distance), scale, yaw);

    /// <summary>Several of a kind around a spot, the first in the middle and largest.</summary>
    public void Clump(Prop prop, float heading, float distance, int count, float radius, float scale = 1)
    {
        var middle = Clearing.Spot(heading, distance);
        Put(prop, middle, scale);
        for (var i = 1; i < count; i++)
        {
            var offset = Clearing.Spot((i * 137.5f) + heading, radius * dice.Range(0.6f, 1f));
            Put(prop, middle + offset, scale * dice.Range(0.45f, 0.85f));
        }
    }

    /// <summary>Lying props of a length, end to end from one spot towards another.</summary>
    public void Row(Prop prop, float length, Vector2 from, Vector2 to)
    {
        var way = (to - from).Normalized();
        for (var along = length / 2; along < Vector2.Distance(from, to); along += length)
        {
            Put(prop, from + (way * along), 1, way.Heading());
        }
    }

    /// <summary>Along an arc of a pond's shore; 0 degrees is its far side.</summary>
    public void Fringe(Prop prop, Pond pond, float fromAngle, float toAngle, int count, float scale = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Put(prop, pond.PointAt(dice.Range(fromAngle, toAngle), dice.Range(1f, 1.15f)), scale * dice.Range(0.6f, 1.2f));
        }
    }

    /// <summary>Keeps later woods out of a window between two headings, up to a depth beyond the clearing, to show what lies there.</summary>
    public void Vista(float fromHeading, float toHeading, float depth) => vistas.Add((fromHeading, toHeading, depth));

    /// <summary>Fills a belt around the clearing, given as distances beyond its edge, with about one prop to each square of a spacing.</summary>
    /// <param name="grovesAbove">Raise it from -1 towards 1 to break the belt into groves with glades between them.</param>
    public void Woods(Prop[] kinds, (float From, float To) belt, float spacing, float grovesAbove = -1, float scale = 1)
    {
        for (var z = -Relief.Radius; z < Relief.Radius; z += spacing)
        {
            for (var x = -Relief.Radius; x < Relief.Radius; x += spacing)
            {
                var point = new Vector2(x + dice.Range(0f, spacing * 0.8f), z + dice.Range(0f, spacing * 0.8f));
                var beyond = Clearing.Beyond(point);
                if (beyond >= belt.From && beyond < belt.To && Noise.At(point, 24, seed + 9) >= grovesAbove && HasRoom(point, beyond))
                {
                    // Neighbours tend to be of one kind, as in a real wood.
                    var kind = 0.5f + (0.45f * Noise.At(point, 17, seed + 8)) + dice.Range(-0.35f, 0.35f);
                    Put(kinds[Math.Clamp((int)(kind * kinds.Length), 0, kinds.Length - 1)], point, scale * dice.Range(0.7f, 1.2f));
                }
            }
        }
    }

    private bool HasRoom(Vector2 point, float beyond)
    {
        const float RoomAtStand = 30;
        var heading = point.Heading();
        return point.Length() is > RoomAtStand and < Relief.Radius - 3
            && relief.Shoreward(point) > DryLand
            && dice.Chance(Thinning.At(MathF.Abs(heading)))
            && !vistas.Exists(vista => heading > vista.From && heading < vista.To && beyond < vista.Depth);
    }

    private void Put(Prop prop, Vector2 point, float scale, float? yaw = null)
    {
        var heading = yaw ?? dice.Range(0f, 360f);
        var ahead = Maths.Direction(heading);
        var fall = prop.Lies ? (relief.Ground.HeightAt(point - ahead) - relief.Ground.HeightAt(point + ahead)) / 2 : 0;
        placed.Add(new Placed(prop, relief.Drop(point), new Vector3(MathF.Atan(fall) * Maths.RadiansToDegrees, heading, 0), scale));
    }
}
