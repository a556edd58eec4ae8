/*
 * Registers a template for each walker and bird name, under paths built from WaveManager's folder
 * and suffix constants. AddTo hands the catalogue factories, each of which asks AnimalModels for a
 * fresh model. Walker or Bird then hangs the health bar and the behaviour on the model's root and
 * returns that node.
 */
namespace Tarnvale.Content.Animals;

/// <summary>The animals as the spawner places them: each model with its behaviour and its health bar.</summary>
internal static class AnimalTemplates
{
    public static void AddTo(Catalogue catalogue)
    {
        foreach (var name in AnimalModels.WalkerNames)
        {
            // The loop variable is new in each round, so each factory keeps its own name.
            catalogue.AddTemplate(WaveManager.WalkerFolder + name + WaveManager.WalkerSuffix, () => Walker(AnimalModels.Walker(name)));
        }

        foreach (var name in AnimalModels.BirdNames)
        {
            catalogue.AddTemplate(WaveManager.BirdFolder + name, () => Bird(AnimalModels.Bird(name)));
        }
    }

    /// <summary>
    /// The ratios turn ground speed into clip speed: for a walk speed of 1.4 the ratio is 1 / 1.4,
    /// about 0.71, and their product is 1, the clip's own pace.
    /// </summary>
    private static Node Walker(WalkerModel model) => model.Root.Add(new GroundAniBase
    {
        bloodUI = HealthBar.AddTo(model.Root, model.BarPosition),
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
        bloodUI = HealthBar.AddTo(model.Root, model.BarPosition),
        animator = model.Animator,
        wanderSpeed = model.FlySpeed,
        fleeSpeed = model.FleeSpeed,
        flyspeedwithflyanispeed = model.FlapRatio,
        voice = model.Voice,
        randomRoar = model.Sounds.Call,
        hitedSound = model.Sounds.Hit,
        deathSound = model.Sounds.Death,
    }).Node;
}
