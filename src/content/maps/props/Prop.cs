namespace Tarnvale.Content.Maps;

/// <summary>A kind of thing that stands on a map, with its foot at the origin, in a few variants that are modelled on first use.</summary>
internal sealed class Prop(Action<MeshBuilder, Dice> model)
{
    private const int VariantCount = 4;

    private readonly Lazy<Mesh[]> variants = new(() => [.. Enumerable.Range(1, VariantCount).Select(seed => Model(model, seed))]);

    /// <summary>Above 0 it casts a shadow.</summary>
    public float Height { get; init; }

    /// <summary>Half its width.</summary>
    public float Spread { get; init; }

    /// <summary>The share of its height below which it is only a trunk.</summary>
    public float CrownStart { get; init; }

    /// <summary>What stops shots and feet; null for what they pass through.</summary>
    public PropBody? Body { get; init; }

    /// <summary>It lies along its z axis, and is pitched to rest on the slope.</summary>
    public bool Lies { get; init; }

    public Mesh Pick(Dice dice) => dice.Pick(variants.Value);

    private static Mesh Model(Action<MeshBuilder, Dice> model, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.04f };
        model(mesh, new Dice(seed));
        return mesh.Build();
    }
}
