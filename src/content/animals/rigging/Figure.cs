namespace Tarnvale.Content.Animals;

/// <summary>An animal's skin on its bones, below a root that plays a state machine on them.</summary>
internal sealed class Figure
{
    /// <param name="size">The scale from the model's units to the world's.</param>
    public Figure(string name, Joint[] joints, Lazy<Mesh> mesh, float size, StateMachine machine)
    {
        Root = new Node(name);
        Model = Root.AddChild(new Node("model") { LocalScale = new Vector3(size) });
        Bones = new Node[joints.Length];
        for (var i = 0; i < joints.Length; i++)
        {
            var (bone, parent, position) = joints[i];
            Bones[i] = parent == Joint.NoParent
                ? Model.AddChild(bone, position)
                : Bones[parent].AddChild(bone, position - joints[parent].Position);
        }

        View = Model.Add(new SkinnedMeshView(mesh, Model, Bones));
        Animator = Root.Add(new Animator(machine, Bones));
    }

    public Node Root { get; }

    public Node Model { get; }

    public Node[] Bones { get; }

    public SkinnedMeshView View { get; }

    public Animator Animator { get; }

    /// <summary>Plays the first state through, and returns the box that the skin stayed in.</summary>
    public Bounds MeasureFirstState(int samples)
    {
        var bounds = Bounds.Empty;
        for (var i = 0; i < samples; i++)
        {
            Animator.Advance(Animator.StateLength / samples);
            foreach (var vertex in View.Mesh.Triangles.Vertices.Span)
            {
                bounds = bounds.Including(View.Posed(vertex));
            }
        }

        return bounds;
    }
}
