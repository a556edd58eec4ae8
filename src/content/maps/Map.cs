/*
 * Turns a map design into the nodes of a scene: ground, colliders, scenery, light and sound. The
 * constructor only stores recipes; the landscape, the walkable surface and the water level are
 * worked out on first use and then kept. Prepare forces them early and Build forces whatever is
 * still missing, so calling Prepare first saves time but is not required. Build makes new nodes on
 * each call around those shared values.
 */
namespace Tarnvale.Content.Maps;

/// <summary>One of the places where hunts happen. What is slow to make is made once and shared by every scene built from it.</summary>
public sealed class Map
{
    private const float SkinThickness = 0.02f;
    private const float AnimalHalfWidth = 0.6f;

    /// <summary>Every ray tests every collider, so props deep in the woods have none.</summary>
    private const float SolidBeyondClearing = 5;

    private const float AmbienceVolume = 0.35f;
    private const float CallVolume = 0.3f;

    private readonly int number;
    private readonly Lazy<Landscape> landscape;
    private readonly Lazy<WalkableSurface> surface;
    private readonly Lazy<HeightField?> water;

    internal Map(int number, Func<MapDesign> makeDesign)
    {
        this.number = number;
        // The landscape and the water read one lazy design, so makeDesign runs only once even when
        // both are asked for.
        var design = new Lazy<MapDesign>(makeDesign);
        landscape = new(() => new Landscape(design.Value));
        surface = new(MakeSurface);
        water = new(() => design.Value.Pond is { } pond ? Water.Level(pond, Relief) : null);
    }

    private Relief Relief => landscape.Value.Relief;

    /// <summary>
    /// The walkable surface and the colliders both draw on this list, which keeps the footprints
    /// that animals avoid in step with the props that stop rays. Change the filter for both or for
    /// neither.
    /// </summary>
    private IEnumerable<Placed> SolidProps => landscape.Value.Props
        .Where(placed => placed.Prop.Body is not null && placed.Position.Z > 0 && Clearing.Beyond(placed.Position.OnGround()) < SolidBeyondClearing);

    /// <summary>Does the slow part of <see cref="Build"/> ahead of it, on any thread.</summary>
    /// <param name="withMeshes">Also make what only drawing needs.</param>
    public void Prepare(bool withMeshes)
    {
        // The surface pulls in the landscape through Relief, so this also plants the props. The
        // water is null on a map without a pond.
        _ = (surface.Value, water.Value);
        if (withMeshes)
        {
            landscape.Value.MakeMeshes();
        }
    }

    /// <inheritdoc cref="Landscape.ForgetMeshes"/>
    internal void ForgetMeshes()
    {
        // Asking for the value unchecked would build a whole landscape only to drop its meshes.
        if (landscape.IsValueCreated)
        {
            landscape.Value.ForgetMeshes();
        }
    }

    public MapNodes Build()
    {
        var root = new Node("Map");
        AddGround(root);
        AddPropColliders(root.AddChild("Props"));
        var light = landscape.Value.Show(root);
        AddAmbience(light.Node);
        return new MapNodes(
            root, root.AddChild("Stand", Vector3.UnitY * Clearing.EyeHeight), light, root.AddChild("FleeCenter", Clearing.FleeCenter.AtHeight(0)));
    }

    /// <summary>
    /// Beyond has already taken off a margin of 3, so straight ahead the ground ends at 98, not 95:
    /// the point (0, 97) gives 2 - 3 = -1 and passes.
    /// </summary>
    private WalkableSurface MakeSurface() => new(
        Relief.Ground,
        new Vector2(-80, -6),
        new Vector2(80, 100),
        point => Clearing.Beyond(point) < 0 && Relief.Shoreward(point) > Water.Overlap,
        SolidProps.SelectMany(placed => placed.Footprint(AnimalHalfWidth)));

    private void AddGround(Node root)
    {
        var terrain = root.AddChild("Terrain");
        terrain.Add(new TerrainCollider(Relief.Ground));
        terrain.Add(new WalkingGround(surface.Value));
        root.AddChild(new Node("GroundSkin") { Tag = Tags.Rock, Layer = Layers.GroundSkin, LocalPosition = Vector3.UnitY * SkinThickness })
            .Add(new TerrainCollider(Relief.Ground));
        if (water.Value is { } level)
        {
            root.AddChild(new Node("Water") { Tag = Tags.Rock }).Add(new TerrainCollider(level));
        }
    }

    private void AddPropColliders(Node parent)
    {
        foreach (var placed in SolidProps)
        {
            var body = placed.Prop.Body!;
            var node = new Node("prop") { Tag = body.Tag, LocalPosition = placed.Position, LocalEuler = placed.Euler };
            // The node itself gets no scale, so the body's ends and radius are multiplied here: at
            // scale 2, a radius of 0.3 becomes 0.6.
            parent.AddChild(node).Add(new CapsuleCollider(body.From * placed.Scale, body.To * placed.Scale, body.Radius * placed.Scale));
        }
    }

    private void AddAmbience(Node node)
    {
        // MapNodes promises that the first sound source on the light's node is the ambience, so
        // the loop goes there and the calls go on a child.
        var loop = node.Add(new SoundSource { Clip = Clip("loop"), Loops = true, Volume = AmbienceVolume });
        var single = node.AddChild("Calls").Add(new SoundSource { Clip = Clip("single"), Volume = CallVolume });
        node.Add(new BGM { audioso = loop, IsSingle = true, audioSingle = single });

        SoundClip? Clip(string name) => node.Runtime.Resources.Find<SoundClip>($"Sounds/Maps/{number}/{name}");
    }
}
