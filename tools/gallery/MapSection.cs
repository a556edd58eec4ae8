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
    private static readonly Vector3 BriefingOffset = new(1, 2, -4);

    public string Folder => "maps";

    public void Fill(GalleryFolder folder)
    {
        for (var number = Atlas.First; number <= Atlas.Last; number++)
        {
            var map = Atlas.Map(number);
            folder.Picture($"{number}-stand", stage => FromTheStand(Open(stage, map), folder.Darkroom));
            folder.Picture($"{number}-other", stage => FromElsewhere(Open(stage, map)));
        }
    }

    private static Stage Open(Stage stage, Map map)
    {
        map.Prepare(withMeshes: true);
        stage.Add(map.Build().Root);
        stage.Run(Settling);
        return stage;
    }

    private static Shot FromTheStand(Stage stage, Darkroom darkroom) => Shot.Row(((float[])[-45, -22, 0, 22, 45])
        .Select(heading => View(stage, Eye, heading, 0, HuntView).Captioned($"{heading}°: {darkroom.Triangles} triangles")));

    private static Shot FromElsewhere(Stage stage)
    {
        var animal = Clearing.Spot(-15, 35).AtHeight(0);
        return Shot.Column(
            Shot.Row(
                View(stage, Eye, 0, 0, HomeView).Captioned("home"),
                View(stage, Eye, 3, 0, ScopeView).Captioned("scope"),
                View(stage, animal + BriefingOffset, -14, 14, HuntView).Captioned("briefing"),
                View(stage, Eye, 0, -58, HuntView).Captioned("caught")),
            View(stage, Eye, 0, 0, HuntView, width: 1280).Captioned("wide window"));
    }

    private static Shot View(Stage stage, Vector3 from, float heading, float pitch, float fieldOfView, int width = Width)
    {
        stage.Look(from, from + Rotations.Euler(pitch, heading, 0).Rotate(Vector3.UnitZ), fieldOfView).Near = 0.3f;
        return stage.Shoot(width, Height);
    }
}
