/*
 * Collects one map design's distant scenery as pieces with lazy meshes, so none is modelled until
 * it is needed. The constructor adds dome, sun, peaks and cloud bank in that order. The still bank
 * and the drifting clouds share three cloud meshes; the drifting ones are set up separately, when
 * AddDriftingClouds is called with a parent node.
 */
namespace Tarnvale.Content.Maps;

/// <summary>Everything beyond the land's edge: sky, sun, far peaks and clouds.</summary>
internal sealed class Heavens
{
    private const float CloudBankDistance = 1150;
    private const float CloudSpeed = 3.5f;

    /// <summary>Drifting clouds vanish at once, so they do it this far to the right, where no view reaches.</summary>
    private const float CloudsEndAt = 1250;

    private static readonly Vector3[] CloudSources = [new(-95, 165, 520), new(-420, 215, 640), new(-90, 300, 200)];

    private readonly Lazy<Mesh>[] clouds;
    private readonly List<Piece> pieces = [];

    public Heavens(MapDesign design)
    {
        var sky = design.Sky;
        // Seeds are spaced by ten so that designs do not share clouds: seed 3 gives 31, 32 and 33.
        // This must come before AddCloudBank, which picks from the array.
        clouds = [.. Enumerable.Range(1, 3).Select(kind => new Lazy<Mesh>(() => SkyMeshes.Cloud(sky, (design.Seed * 10) + kind)))];
        pieces.Add(new Piece("dome", new(() => SkyMeshes.Dome(sky)), Material.Sky));
        pieces.Add(new Piece("sun", new(() => SkyMeshes.Sun(sky)), Material.Sky with { Blend = Blend.Alpha }));
        pieces.AddRange(design.Peaks.Select(peak => new Piece("peak", new(() => peak.Model(sky)), SkyMeshes.Painted)));
        AddCloudBank(sky, new Dice(design.Seed));
    }

    public IEnumerable<Piece> Pieces => pieces;

    /// <summary>Adds the spawners of the clouds that drift across from the left.</summary>
    public void AddDriftingClouds(Node parent)
    {
        foreach (var source in CloudSources)
        {
            var spawner = parent.AddChild("clouds", source);
            // CloudTemplate turns its cloud by -90, the opposite of this, so the two angles belong
            // together.
            spawner.LocalEuler = new Vector3(0, 90, 0);
            // The move time is distance over speed, so each source's clouds end at the same x:
            // from -95 it is 1345 / 3.5, about 384.
            spawner.Add(new cloud_behav
            {
                cloud_1 = CloudTemplate(0),
                cloud_2 = CloudTemplate(1),
                cloud_3 = CloudTemplate(2),
                pool = spawner.AddChild("pool"),
                moveSpeed = CloudSpeed,
                fadeTime = 5,
                intervalMin = 220,
                intervalMax = 380,
                cloudScale = 42,
                cloudMoveTime = (CloudsEndAt - source.X) / CloudSpeed,
            });
        }
    }

    private Template CloudTemplate(int kind) => new("cloud", () =>
    {
        var cloud = new Node("cloud") { LocalEuler = new Vector3(0, -90, 0) };
        cloud.Add(new MeshView(clouds[kind]) { Material = SkyMeshes.Painted });
        cloud.Add(new cloud_self());
        return cloud;
    });

    /// <summary>Clouds too far off to be seen to move. Most lie low, where the view is; every fourth hangs overhead.</summary>
    private void AddCloudBank(SkyDesign sky, Dice dice)
    {
        for (var i = 0; i < sky.CloudCount; i++)
        {
            // Each cloud has its own slot in a 220 degree arc and strays by at most 0.6 of it.
            // With 26 clouds a slot is about 8.5 degrees, so headings stay in order.
            var heading = (((i + dice.Range(0f, 0.6f)) / sky.CloudCount) - 0.5f) * 220;
            // The low rows start at 8, 12.5 and 17 degrees, each with up to 4 more.
            var elevation = i % 4 == 3 ? dice.Range(30f, 68f) : 8 + (i % 4 * 4.5f) + dice.Range(0f, 4f);
            // A cloud is dropped only when it is near the sun in both heading and elevation. It is
            // not replaced, so the bank can hold fewer than CloudCount.
            var clearOfSun = MathF.Abs(heading - sky.Sun.Heading) > 9 || MathF.Abs(elevation - sky.Sun.Elevation) > 4;
            if (clearOfSun)
            {
                // Higher clouds are larger, by half at 45 degrees, and a low CloudHeap enlarges
                // them too: 0.25 doubles the scale.
                pieces.Add(new Piece("cloud", dice.Pick(clouds), SkyMeshes.Painted)
                {
                    Position = SkyDesign.Towards(heading, elevation) * CloudBankDistance,
                    Euler = new Vector3(-elevation * 0.6f, heading, 0),
                    Scale = dice.Range(65f, 115f) * (1 + (elevation / 90)) / MathF.Sqrt(sky.CloudHeap),
                });
            }
        }
    }
}
