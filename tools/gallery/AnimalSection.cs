/*
 * Poses animal models on a stage and photographs them, one by one, clip by clip or in groups. Fill
 * hands the folder a name and a drawing function for each picture, and the function receives the
 * stage to work on. Portraits, clips and the plain line-ups turn the model before a camera that
 * Frame holds at heading 0, while the map pictures stand animals on the map's ground and look from
 * eye height. A pose must be set before its shot, since models are reused between shots.
 */
using Tarnvale.Content.Animals;
using Tarnvale.Content.Maps;

namespace Tarnvale.Tools;

/// <summary>Each animal from the side, from three-quarters and close up; a strip of frames for each clip; and the line-ups.</summary>
public sealed class AnimalSection : IGallerySection
{
    private const int FramesPerClip = 8;

    /// <summary>Headings of the model. The camera stays where it is, with the studio's sun behind it.</summary>
    private const float SideOn = 90, ThreeQuarters = 138, HeadOn = 176;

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
        // Range takes a count, so the + 1 brings in the last map too.
        foreach (var number in Enumerable.Range(Atlas.First, Atlas.Last - Atlas.First + 1))
        {
            folder.Picture($"all-on-map-{number}", stage => OnMap(stage, Atlas.Map(number)));
            folder.Picture($"herd-on-map-{number}", stage => Herd(stage, Atlas.Map(number), folder.Darkroom));
        }
    }

    private static Shot Portrait(Stage stage, string name)
    {
        var model = AnimalModels.Display(name);
        stage.Add(model.Root);
        stage.Run(0.1f);
        // Both whole-body shots come before the close-ups, which turn the same model again and
        // borrow the size of the side view.
        Shot side = Shoot(stage, model, SideOn, 600), threeQuarters = Shoot(stage, model, ThreeQuarters, 600);
        return Shot.Row(side, threeQuarters, Face(ThreeQuarters), Face(HeadOn));

        Shot Face(float heading)
        {
            model.Root.LocalEuler = new Vector3(0, heading, 0);
            var head = model.Root.Tree().First(bone => bone.Name == Tags.HeadName || bone.Name == "skull");
            // The cube around the head has sides of 0.3 of the model's length, so a model 2 long
            // gets one of 0.6. First throws if no bone has either name.
            Frame(stage, head.Position, new Vector3(model.Bounds.Size.Z * 0.3f), fieldOfView: 25);
            return stage.Shoot(side.Width, side.Height);
        }
    }

    /// <summary>Unlabelled, to check that each can be named.</summary>
    private static Shot LineUp(Stage stage, float heading) => Shot.Grid(5, AnimalModels.Names.Select(name =>
    {
        var model = AnimalModels.Display(name);
        stage.Add(model.Root);
        stage.Run(0.1f);
        var shot = Shoot(stage, model, heading, 400);
        // Hidden once shot, or it would stand in the next animal's picture as well.
        model.Root.Active = false;
        return shot;
    }));

    /// <summary>All at their true sizes on a map's own ground and in its light, as a scope shows them from the stand.</summary>
    private static Shot OnMap(Stage stage, Map map)
    {
        const int PerRow = 9;
        map.Prepare(withMeshes: true);
        stage.Add(map.Build().Root);
        var ground = WalkingGround.Current!.Surface.Ground;
        foreach (var (id, name) in AnimalModels.Names.Index())
        {
            var isBird = AnimalModels.BirdNames.Contains(name);
            var root = stage.Add(isBird ? AnimalModels.Bird(name).Root : AnimalModels.Walker(name).Root);
            // Degrees from straight ahead, then distance. Animal 0 stands at (0 - 4) * 4.3 =
            // -17.2° and 26 away; animal 9 opens the second row at -15.05° and 35, since odd rows
            // shift by half a place to fill the gaps. Birds hang 4 above the ground.
            var spot = Clearing.Spot(((id % PerRow) - (PerRow / 2) + (id / PerRow % 2 * 0.5f)) * 4.3f, 26 + (id / PerRow * 9));
            (root.Position, root.Euler) = (spot.AtHeight(ground.HeightAt(spot) + (isBird ? 4 : 0)), new Vector3(0, id % 2 == 0 ? 115 : 250, 0));
        }

        stage.Run(0.1f);
        var eye = Vector3.UnitY * Clearing.EyeHeight;
        stage.Look(eye, eye + Rotations.Euler(2.5f, 0, 0).Rotate(Vector3.UnitZ), fieldOfView: 14).Near = 0.3f;
        return stage.Shoot(1800, 560);
    }

    /// <summary>The most that a hunt draws: all twenty walkers in the portrait view at once.</summary>
    private static Shot Herd(Stage stage, Map map, Darkroom darkroom)
    {
        const int PerRow = 4;
        map.Prepare(withMeshes: true);
        stage.Add(map.Build().Root);
        var ground = WalkingGround.Current!.Surface.Ground;
        // The array matters: a lazy query would build and add the whole herd again for each of the
        // five headings.
        var herd = AnimalModels.Names.Except(AnimalModels.BirdNames).Select(name => stage.Add(AnimalModels.Walker(name).Root)).ToArray();
        var eye = Vector3.UnitY * Clearing.EyeHeight;
        return Shot.Row(((float[])[-45, -22, 0, 22, 45]).Select(heading =>
        {
            foreach (var (id, root) in herd.Index())
            {
                // Four columns at -7.5°, -2.5°, 2.5° and 7.5° from the view's middle, each animal
                // 1.5 farther off than the one before: 18 for the first, 46.5 for the twentieth.
                var spot = Clearing.Spot(heading + (((id % PerRow) - 1.5f) * 5), 18 + (id * 1.5f));
                (root.Position, root.Euler) = (spot.AtHeight(ground.HeightAt(spot)), new Vector3(0, heading + 115, 0));
            }

            stage.Run(0.1f);
            stage.Look(eye, eye + Maths.Direction(heading).AtHeight(0), fieldOfView: 40).Near = 0.3f;
            // The caption is put together after Shoot returns, so the triangle count is read once
            // the view has been drawn.
            return stage.Shoot(405, 720).Captioned($"{heading}°: {darkroom.Triangles} triangles");
        }));
    }

    private static Shot Clips(Stage stage, string name)
    {
        var isBird = AnimalModels.BirdNames.Contains(name);
        var animator = isBird ? AnimalModels.Bird(name).Animator : AnimalModels.Walker(name).Animator;
        var bounds = AnimalModels.Display(name).Bounds;
        stage.Add(animator.Node).LocalEuler = new Vector3(0, isBird ? ThreeQuarters : SideOn + 12, 0);
        // Framed once, after the turn that ToWorld depends on, so that all clips share one scale
        // and movement shows against a still camera.
        Frame(stage, isBird ? Vector3.Zero : animator.Node.ToWorld(bounds.Center), bounds.Size, fieldOfView: 23);
        return Shot.Column(animator.Machine.States.Select(state => Shot.Row(Enumerable.Range(0, FramesPerClip).Select(frame =>
        {
            // A looping clip is cut at 0/8 to 7/8, because 8/8 would repeat its first pose; any
            // other runs from 0/7 to 7/7 to show its last.
            animator.Play(state.Name, frame / (FramesPerClip - (state.Clip.Loops ? 0f : 1)));
            animator.Advance(0);
            return stage.Shoot(240, 200);
        })).Captioned(state.Name)));
    }

    private static Shot Shoot(Stage stage, DisplayModel model, float heading, int size)
    {
        // The turn comes first because ToWorld uses it to find the centre. The framed size stays
        // the same at every heading.
        model.Root.LocalEuler = new Vector3(0, heading, 0);
        Frame(stage, model.Root.ToWorld(model.Bounds.Center), model.Bounds.Size, fieldOfView: 21);
        return stage.Shoot(size, size * 9 / 10);
    }

    private static void Frame(Stage stage, Vector3 center, Vector3 size, float fieldOfView) =>
        stage.Frame(new Bounds(center - (size / 2), center + (size / 2)), heading: 0, pitch: 8).FieldOfView = fieldOfView;
}
