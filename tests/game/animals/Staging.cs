using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Animals;

/// <summary>Sets a hunt up so that one thing about its animals can be tried.</summary>
public static class Staging
{
    /// <summary>A main walking animal of the kind that the level asks for.</summary>
    public static GroundAniBase Target(this TestGame game) =>
        game.Animals.OfType<GroundAniBase>().First(animal => !animal.isSmall && animal.CurrentHp > 0 && animal.Dname == game.Hunt.enemydatas!.name);

    /// <summary>Gives a target animal 100 hit points and another temper.</summary>
    public static GroundAniBase TargetWith(this TestGame game, int flee, int attack, float? companionSize = null)
    {
        var animal = game.Target();
        animal.SetEnemyData(0, flee, attack, 100, animal.id, companionSize is not null, companionSize ?? 1, animal.Dname);
        return animal;
    }

    /// <summary>Starts a charge from so near that it arrives at once.</summary>
    public static void AttackNow(this GroundAniBase animal)
    {
        animal.Node.Position = GameManager.Instance.point + new Vector3(0, -1, 4);
        animal.ChangeState(AnimalState.runtoattack);
    }

    /// <summary>Kills as many targets as the level asks for, without a shot.</summary>
    public static void KillTargets(this TestGame game)
    {
        for (var i = 0; i < game.Hunt.enemycount; i++)
        {
            game.Target().Attacked(10_000);
        }
    }

    public static int TimesPlayed(this TestGame game, AudioType sound) => game.Host.Sounds.Count(voice => voice.Clip == Clip(game, sound));

    private static SoundClip Clip(TestGame game, AudioType sound) => game.Runtime.Resources.Get<SoundClip>(GameDefines.AUDIO_DIRECTORY + sound);
}
