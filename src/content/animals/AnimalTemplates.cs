using Tarnvale.Content.Art;

namespace Tarnvale.Content.Animals;

/// <summary>The animals as the spawner places them: each model with its behaviour and its health bar.</summary>
internal static class AnimalTemplates
{
    /// <summary>In world units at a distance of 20; the bar scales itself to look the same from anywhere.</summary>
    private static readonly Vector2 BarSize = new(0.8f, 0.075f);

    private const float BarRim = 0.018f;

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var name in AnimalModels.WalkerNames)
        {
            catalogue.AddTemplate(WaveManager.WalkerFolder + name + WaveManager.WalkerSuffix, () => Walker(AnimalModels.Walker(name)));
        }

        foreach (var name in AnimalModels.BirdNames)
        {
            catalogue.AddTemplate(WaveManager.BirdFolder + name, () => Bird(AnimalModels.Bird(name)));
        }
    }

    private static Node Walker(WalkerModel model) => model.Root.Add(new GroundAniBase
    {
        bloodUI = HealthBar(model.Root, model.BarPosition),
        animator = model.Animator,
        agent = model.Agent,
        wanderSpeed = model.WalkSpeed,
        fleeSpeed = model.RunSpeed,
        wanderAniSpeedRatio = model.WalkRatio,
        fleeAniSpeedRatio = model.RunRatio,
        footStepAudio = model.Footsteps,
        otherAudio = model.Voice,
        randomRoar = model.Sounds.Call,
        hitedSound = model.Sounds.Hit,
        deathSound = model.Sounds.Death,
        attackSound = model.Sounds.Attack,
        footStepSound = model.Sounds.Step,
    }).Node;

    private static Node Bird(BirdModel model) => model.Root.Add(new BirdBase
    {
        bloodUI = HealthBar(model.Root, model.BarPosition),
        animator = model.Animator,
        wanderSpeed = model.FlySpeed,
        fleeSpeed = model.FleeSpeed,
        flyspeedwithflyanispeed = model.FlapRatio,
        voice = model.Voice,
        randomRoar = model.Sounds.Call,
        hitedSound = model.Sounds.Hit,
        deathSound = model.Sounds.Death,
    }).Node;

    private static MyBloodUI HealthBar(Node animal, Vector3 position)
    {
        var bar = animal.AddChild("HealthPivot", position).AddChild(new Node("HealthBar") { Active = false });
        bar.Add(new WorldCanvas());
        Strip("Rim", Palette.Night, BarRim);
        var trail = Strip("Trail", Palette.Cream, 0);
        return bar.Add(new MyBloodUI { HealthBar1 = trail, HealthBar = Strip("Health", Palette.Brick, 0) });

        Image Strip(string name, Color color, float rim) =>
            bar.AddRect(name).Place(0, 0, BarSize.X + (2 * rim), BarSize.Y + (2 * rim)).Add(new Image { Color = color });
    }
}
