/*
 * Adds a display picture and a strip of handling for each gun in the armoury, then pictures of
 * staged moments of play. A strip comes from one launched game: a script acts on the game and
 * yields waits, and Film runs each wait before taking the next picture. The scripts differ in when
 * their acts happen, since some are iterators that go on between pictures and others do everything
 * before the first.
 */
using Tarnvale.Content.Weapons;

namespace Tarnvale.Tools;

/// <summary>Each gun on display and at work in a real hunt, then bullet time, a volley and a thrown can frame by frame.</summary>
public sealed class WeaponSection : IGallerySection
{
    private const int Width = 405;
    private const int Height = 720;
    private const int Shotgun = 9;

    /// <summary>Until the lines that open a hunt have gone.</summary>
    private const float HintSeconds = 3;

    public string Folder => "weapons";

    public void Fill(GalleryFolder folder)
    {
        // The index doubles as the gun number given to LaunchArmed, so the armoury's order has to
        // match those numbers.
        foreach (var (id, gun) in Armoury.All.Index())
        {
            folder.Picture($"{gun.Name}-display", stage => OnDisplay(stage, gun));
            Film($"{gun.Name}-held", id, Handling);
        }

        Film("bullet-time", 0, game => Kill(game, 0.05f, 0.12f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.3f, 0.4f, 0.4f));
        Film("volley", Shotgun, game => Kill(game, 0.01f, 0.1f, 0.1f, 0.2f, 0.5f));
        Film("can", 0, Throw);
        folder.Picture("wide", () =>
        {
            using var game = TestGame.LaunchArmed(3);
            // Shoot before aiming: both halves of the row come from the same game, which
            // AimAtAnimal changes.
            var carried = folder.Darkroom.Shoot(game.Runtime, 960, 540);
            AimAtAnimal(game);
            return Shot.Row(carried, folder.Darkroom.Shoot(game.Runtime, 960, 540));
        });

        // A script yields how long to wait before each picture.
        void Film(string name, int gun, Func<TestGame, IEnumerable<float>> script) => folder.Picture(name, () =>
        {
            using var game = TestGame.LaunchArmed(gun, level: 2);
            // The sequence is lazy, so the code after a yield runs only once the picture for that
            // wait is taken. Turning the script into a list first would carry out all its acts
            // before the first picture.
            return Shot.Grid(5, script(game).Select(seconds =>
            {
                game.RunSeconds(seconds);
                return folder.Darkroom.Shoot(game.Runtime, Width, Height);
            }));
        });
    }

    private static Shot OnDisplay(Stage stage, GunDesign gun)
    {
        stage.Add(gun.Exhibit());
        // Height counts three times because the picture is much wider than tall. A gun 1.2 wide
        // and 0.3 high gives max(1.2, 0.9) = 1.2, and so a view from (0.84, 0.6, -3.6).
        stage.Look(new Vector3(0.7f, 0.5f, -3) * MathF.Max(gun.Bounds.Size.X, gun.Bounds.Size.Y * 3), Vector3.Zero, fieldOfView: 8);
        return stage.Shoot(900, 360);
    }

    private static Animal AimAtAnimal(TestGame game)
    {
        // The level must hold at least one ground animal, as MaxBy gives null for none.
        var animal = game.Animals.OfType<GroundAniBase>().MaxBy(walker => walker.maxHP)!;
        game.Raise();
        game.PointAt(Hunter.Body(animal));
        game.RunFrames(2);
        return animal;
    }

    private static IEnumerable<float> Handling(TestGame game)
    {
        yield return HintSeconds;
        var animal = AimAtAnimal(game);
        yield return 0;
        // Shifts the aim 1.5 units along Z from the animal's position before firing. The last
        // three pictures follow 0.02, 0.27 and 0.72 seconds after the release.
        game.PointAt(animal.Node.Position - (Vector3.UnitZ * 1.5f));
        game.Release();
        yield return 0.02f;
        yield return 0.25f;
        yield return 0.45f;
    }

    /// <summary>
    /// Not an iterator: the shot is fired during the call, so the first wait counts from the
    /// release.
    /// </summary>
    private static IEnumerable<float> Kill(TestGame game, params float[] waits)
    {
        game.RunSeconds(HintSeconds);
        AimAtAnimal(game);
        game.Release();
        return waits;
    }

    private static IEnumerable<float> Throw(TestGame game)
    {
        game.RunSeconds(HintSeconds);
        PlayerRole.instance!.ThrowCan(MyEnemyData.Food.can_vegetables);
        // Each wait adds to the last, so the pictures fall 0.4, 0.55, 1.25, 3.65 and 6.65 seconds
        // after the throw.
        return [0.4f, 0.15f, 0.7f, 2.4f, 3];
    }
}
