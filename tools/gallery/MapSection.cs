/*
 * Makes three pictures of each map in the Atlas, and one of all the previews. The first two put
 * the bare map on an empty stage and move a single camera about in it through View. The third
 * plays a real game at a level worked out from the map's number, from the briefing to the result.
 */
using Tarnvale.Content.Maps;

namespace Tarnvale.Tools;

/// <summary>Each map through every camera that the game points at it, the result scene, and the stage tab's previews.</summary>
public sealed class MapSection : IGallerySection
{
    private const int Width = 405;
    private const int Height = 720;
    private const float HuntView = 40;
    private const float HomeView = 50;
    private const float ScopeView = 11;

    /// <summary>Long enough for the first drifting clouds to fade in.</summary>
    private const float Settling = 6;

    private static readonly Vector3 Eye = Vector3.UnitY * Clearing.EyeHeight;

    public string Folder => "maps";

    public void Fill(GalleryFolder folder)
    {
        for (var number = Atlas.First; number <= Atlas.Last; number++)
        {
            var (map, level) = (Atlas.Map(number), number * Stages.LevelsPerStage);
            folder.Picture($"{number}-stand", stage => FromTheStand(Open(stage, map), folder.Darkroom));
            folder.Picture($"{number}-other", stage => FromElsewhere(Open(stage, map)));
            folder.Picture($"{number}-briefing-and-result", () => BriefingAndResult(folder.Darkroom, level));
        }

        folder.Picture("previews", () => Shot.Row(MapPreviews.All.Select(preview => Shot.Of(preview.Paint(390, 255)))));
    }

    private static Shot BriefingAndResult(Darkroom darkroom, int level)
    {
        using var game = TestGame.Launch(level, seed: level + 1, save => save.List_WeaponGot.Add(save.nowSelectWeapon = 6));
        game.ReachHome();
        game.Click(game.Home.Stage.btn_Play);
        // Has to be shot now, because the same game then plays on to the result and the briefing
        // is gone.
        var briefing = darkroom.Shoot(game.Runtime, Width, Height);
        // The hunter may start only once the game is armed and CanPanel is closed.
        game.RunUntil(() => game.IsArmed);
        CanPanel.Close();
        new Hunter(game).Hunt();
        game.RunUntil(() => game.Front is SuccessPanel { btn_Get.IsLive: true });
        game.RunSeconds(1);
        return Shot.Row(briefing, darkroom.Shoot(game.Runtime, Width, Height));
    }

    /// <summary>
    /// Prepare comes before Build, and the 6 seconds of Settling run as about 360 frames before the
    /// first shot.
    /// </summary>
    private static Stage Open(Stage stage, Map map)
    {
        map.Prepare(withMeshes: true);
        stage.Add(map.Build().Root);
        stage.Run(Settling);
        return stage;
    }

    /// <summary>
    /// View runs before its caption is put together, so the triangle count belongs to the heading
    /// just shot and not to the one before.
    /// </summary>
    private static Shot FromTheStand(Stage stage, Darkroom darkroom) => Shot.Row(((float[])[-45, -22, 0, 22, 45])
        .Select(heading => View(stage, Eye, heading, 0, HuntView).Captioned($"{heading}°: {darkroom.Triangles} triangles")));

    private static Shot FromElsewhere(Stage stage)
    {
        return Shot.Column(
            Shot.Row(
                View(stage, Eye, 0, 0, HomeView).Captioned("home"),
                View(stage, Eye, 3, 0, ScopeView).Captioned("scope"),
                View(stage, Eye, 0, -58, HuntView).Captioned("caught")),
            View(stage, Eye, 0, 0, HuntView, width: 1280).Captioned("wide window"));
    }

    /// <summary>
    /// Turns +z by pitch and heading and looks at a point one unit along it, so heading 0 looks
    /// along +z. A positive pitch looks down, which makes the -58 of "caught" look up. Near
    /// replaces the 0.05 that the stage's camera starts with.
    /// </summary>
    private static Shot View(Stage stage, Vector3 from, float heading, float pitch, float fieldOfView, int width = Width)
    {
        stage.Look(from, from + Rotations.Euler(pitch, heading, 0).Rotate(Vector3.UnitZ), fieldOfView).Near = 0.3f;
        return stage.Shoot(width, Height);
    }
}
