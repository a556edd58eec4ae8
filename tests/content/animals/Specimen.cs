using Tarnvale.Content.Animals;

namespace Tarnvale.Tests.Content;

/// <summary>One animal of either body plan, posed by hand.</summary>
internal sealed class Specimen(string name)
{
    public static TheoryData<string> All => [.. AnimalModels.Names];

    public static TheoryData<string> Walkers => [.. AnimalModels.WalkerNames];

    public Animator Animator { get; } =
        AnimalModels.BirdNames.Contains(name) ? AnimalModels.Bird(name).Animator : AnimalModels.Walker(name).Animator;

    public SkinnedMeshView View => Animator.Node.FindBelow<SkinnedMeshView>(includeInactive: true)!;

    /// <summary>Where each vertex is at one moment of a state.</summary>
    public Vector3[] Skin(string state, float phase)
    {
        Animator.Play(state, phase);
        Animator.Advance(0);
        var view = View;
        return [.. view.Mesh.Corners().Select(vertex => view.Posed(vertex))];
    }
}
