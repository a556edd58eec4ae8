using Tarnvale.Content.Animals;

namespace Tarnvale.Tools;

/// <summary>Each animal from the side, from three-quarters and close up; a strip of frames for each clip; and the line-ups.</summary>
public sealed class AnimalSection : IGallerySection
{
    private const int FramesPerClip = 8;

    /// <summary>Headings of the model. The camera stays where it is, with the studio's sun behind it.</summary>
    private const float SideOn = 90, ThreeQuarters = 138;

    /// <summary>Meadow, sand, snow, russet and straw.</summary>
    private static readonly uint[] Grounds = [0x6FA844, 0xDDB578, 0xE4EDF7, 0x96602F, 0xCDAA55];

    public string Folder => "animals";

    public void Fill(GalleryFolder folder)
    {
        foreach (var name in AnimalModels.Names)
        {
            folder.Picture($"{name}-portrait", stage => Portrait(stage, name));
            folder.Picture($"{name}-clips", stage => Clips(stage, name));
        }

        folder.Picture("all-side", stage => LineUp(stage, SideOn));
        folder.Picture("all-three-quarters", stage => LineUp(stage, ThreeQuarters));
        folder.Picture("all-on-grounds", OnGrounds);
    }

    private static Shot Portrait(Stage stage, string name)
    {
        var model = AnimalModels.Display(name);
        stage.Add(model.Root);
        stage.Run(0.1f);
        Shot side = Shoot(stage, model, SideOn, 600), threeQuarters = Shoot(stage, model, ThreeQuarters, 600);
        var head = model.Root.Tree().First(bone => bone.Name == Tags.HeadName || bone.Name == "skull");
        Frame(stage, head.Position, new Vector3(model.Bounds.Size.Z * 0.3f), fieldOfView: 25);
        return Shot.Row(side, threeQuarters, stage.Shoot(side.Width, side.Height));
    }

    /// <summary>Unlabelled, to check that each can be named.</summary>
    private static Shot LineUp(Stage stage, float heading) => Shot.Grid(5, AnimalModels.Names.Select(name =>
    {
        var model = AnimalModels.Display(name);
        stage.Add(model.Root);
        stage.Run(0.1f);
        var shot = Shoot(stage, model, heading, 400);
        model.Root.Active = false;
        return shot;
    }));

    /// <summary>All at their true sizes, against the colour of each map's ground.</summary>
    private static Shot OnGrounds(Stage stage)
    {
        var x = 0f;
        foreach (var model in AnimalModels.Names.Select(AnimalModels.Display))
        {
            var room = model.Bounds.Size.Z * 0.9f;
            (model.Root.LocalPosition, model.Root.LocalEuler) = (new Vector3(x + (room / 2), 0, 0), new Vector3(0, 130, 0));
            stage.Add(model.Root);
            x += room;
        }

        stage.Run(0.1f);
        var camera = stage.Look(new Vector3(x / 2, 12, -150), new Vector3(x / 2, 1.4f, 0), fieldOfView: 2.2f);
        camera.Near = 100;
        return Shot.Column(Grounds.Select(ground =>
        {
            camera.Background = Color.Hex(ground);
            return stage.Shoot(2000, 180);
        }));
    }

    private static Shot Clips(Stage stage, string name)
    {
        var isBird = AnimalModels.BirdNames.Contains(name);
        var animator = isBird ? AnimalModels.Bird(name).Animator : AnimalModels.Walker(name).Animator;
        var bounds = AnimalModels.Display(name).Bounds;
        stage.Add(animator.Node).LocalEuler = new Vector3(0, isBird ? ThreeQuarters : SideOn + 12, 0);
        Frame(stage, isBird ? Vector3.Zero : animator.Node.ToWorld(bounds.Center), bounds.Size, fieldOfView: 23);
        return Shot.Column(animator.Machine.States.Select(state => Shot.Row(Enumerable.Range(0, FramesPerClip).Select(frame =>
        {
            animator.Play(state.Name, frame / (FramesPerClip - (state.Clip.Loops ? 0f : 1)));
            animator.Advance(0);
            return stage.Shoot(240, 200);
        })).Captioned(state.Name)));
    }

    private static Shot Shoot(Stage stage, DisplayModel model, float heading, int size)
    {
        model.Root.LocalEuler = new Vector3(0, heading, 0);
        Frame(stage, model.Root.ToWorld(model.Bounds.Center), model.Bounds.Size, fieldOfView: 21);
        return stage.Shoot(size, size * 9 / 10);
    }

    private static void Frame(Stage stage, Vector3 center, Vector3 size, float fieldOfView) =>
        stage.Frame(new Bounds(center - (size / 2), center + (size / 2)), heading: 0, pitch: 8).FieldOfView = fieldOfView;
}
