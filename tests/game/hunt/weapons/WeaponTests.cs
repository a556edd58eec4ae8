/*
 * Checks the whole life of a shot: raising the gun, zooming, aiming, firing, damage, sound and the
 * on-screen caption and health bars. Each test builds its own ShootingRange, acts through the
 * pointer or the hunt's fields, runs the clock long enough for motions and bullets to finish, and
 * then reads the weapon, the stag or the host. The waits are part of the checks, since a raise, a
 * return to rest and a bullet's flight all take game time.
 */
using Tarnvale.Content;
using Tarnvale.Content.Weapons;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Hunt;

public sealed class WeaponTests
{
    [Fact]
    public void EveryGunRaisesZoomsOnWhatItsRayHitsFiresAndComesBackToRest()
    {
        using var range = new ShootingRange(ShootingRange.Rifle);
        var game = range.Game;
        // One game is used for the whole armoury, so this also proves that a change of weapon
        // leaves nothing of the last gun behind, such as a spent bullet or an open scope.
        foreach (var (id, design) in Armoury.All.Index())
        {
            game.Hunt.ChangeWeapon(id);
            game.RunSeconds(0.2f);
            Assert.Equal(design.Name, range.Weapon.mData.prefab_name);
            Assert.Equal(design.HasScope, range.Weapon.weaponType == WeaponType.SR);

            game.Press(game.ScreenCentre);
            Assert.InRange(range.SecondsUntil(() => range.Weapon.IsRaised), 0.25f, 0.35f);
            game.PointAt(range.GroundAt(4, 40));
            // The window is resized while the gun is up, to an odd width, a wide one and then 720,
            // where the next gun starts. The aim must stay in the middle of the picture at each.
            foreach (var width in (int[])[721, 2275, 720])
            {
                game.Host.ScreenWidth = width;
                game.MoveTo(game.ScreenCentre);
                game.RunSeconds(0.4f);
                game.PointAt(range.GroundAt(4, 40));
                game.RunFrames();
                // A point 40 units along the weapon's ray is projected back to the screen. Landing
                // within a pixel of the centre shows that the ray and the visible picture agree.
                var seen = range.View.WorldToScreen(range.Weapon.ray.At(40)).AsVector2();
                Assert.InRange(Vector2.Distance(seen, game.ScreenCentre), 0, 1);
            }

            // Scoped guns must narrow the view to between 9 and 21 degrees, the others to between
            // 25 and 30.
            Assert.InRange(range.View.FieldOfView, design.HasScope ? 9 : 25, design.HasScope ? 21 : 30);
            Assert.Equal(design.HasScope, range.Weapon.SRCamera!.Enabled);

            game.Release();
            game.RunSeconds(1.4f);
            Assert.Equal((game.Magazine - 1, "Idle", false), (game.BulletsLeft, range.Motion, range.Weapon.SRCamera.Enabled));
            Assert.Equal(LaunchScene.HomeFieldOfView, range.View.FieldOfView, 0.01f);
        }
    }

    [Theory]
    [InlineData(603, 1072)]
    [InlineData(1600, 900)]
    [InlineData(360, 640)]
    [InlineData(180, 320)]
    public void TheScopesHairsStayLinesInAnyWindowAndAreNoThickerThanThatNeeds(int width, int height)
    {
        const float LeastPixels = 1.1f;
        using var range = new ShootingRange(ShootingRange.Rifle);
        var game = range.Game;
        (game.Host.ScreenWidth, game.Host.PixelHeight) = ((int)MathF.Round(Screen.Height * (float)width / height), height);
        game.Raise();
        game.RunSeconds(0.5f);

        var scope = range.Weapon.SRCamera!;
        var lens = scope.Node.GetChild("Lens");
        var crosshairs = Reticles.Crosshairs.Select(mesh => mesh.Value).ToList();
        // Just one of the crosshair meshes may be live on the glass; its index in the list says
        // which thickness was chosen.
        var shown = Assert.Single(lens.GetChild("Glass").Components.OfType<MeshView>(), view => view.IsLive && crosshairs.Contains(view.Mesh));
        var crosshair = crosshairs.IndexOf(shown.Mesh);

        // The lens's scale over the tangent of half the view angle gives its share of half the
        // picture's height, and half the pixel height turns that into pixels per mesh unit.
        var pixelsPerUnit = lens.LocalScale.X / MathF.Tan(scope.FieldOfView * Maths.DegreesToRadians / 2) * height / 2;
        Assert.InRange(Reticles.HairWidth(crosshair) * pixelsPerUnit, LeastPixels, float.MaxValue);
        // The list runs from thin to thick, so the choice is the thinnest that will do if the one
        // before it falls under the least width. Index 0 has none before it.
        Assert.True(crosshair == 0 || Reticles.HairWidth(crosshair - 1) * pixelsPerUnit < LeastPixels);
    }

    [Fact]
    public void NothingIsFiredByAnEarlyReleaseAnEmptyMagazineOrABlockedScreen()
    {
        using var range = new ShootingRange(ShootingRange.Rifle);
        var game = range.Game;

        game.Press(game.ScreenCentre);
        // A raise takes at least 0.25 seconds, so letting go after 0.2 catches the gun on its way
        // up and sends it back.
        game.RunSeconds(0.2f);
        game.Release();
        Assert.Equal(WeaponMotions.Back, range.Motion);

        game.Raise();
        // The block is on only at the moment of release, so it is the release that has to check
        // it.
        game.Hunt.CantMoveScreen = true;
        game.Release();
        game.Hunt.CantMoveScreen = false;
        game.RunSeconds(0.5f);
        Assert.Equal(game.Magazine, game.BulletsLeft);

        game.Raise();
        game.Hunt.BulletNumber = 0;
        game.Release();
        game.RunSeconds(0.5f);
        Assert.Equal((0, "Idle"), (game.BulletsLeft, range.Motion));
        // The pool would hold an entry under the bullet's template name if one had been spawned,
        // so its absence covers all three releases together.
        Assert.False(GameObjectPool.Instance.gameObjectPool.ContainsKey(BulletScript.TemplateName));
    }

    [Theory]
    [InlineData(ShootingRange.Rifle, false, 1)]
    [InlineData(ShootingRange.Rifle, true, 2)]
    [InlineData(ShootingRange.Pistol, false, 2)]
    [InlineData(ShootingRange.Pistol, true, 4)]
    [InlineData(ShootingRange.Shotgun, false, 6)]
    [InlineData(ShootingRange.MachineGun, false, 8)]
    public void OneRoundDealsItsClassesMultipleOfThePower(int gun, bool head, int multiple)
    {
        using var range = new ShootingRange(gun);
        var stag = range.Place();
        // A disabled stag holds still, so the point worked out on the next line is still on its
        // body or head when the round arrives.
        stag.Enabled = false;

        range.Fire(head ? Hunter.Head(stag) : Hunter.Body(stag));
        range.Game.RunSeconds(4);

        // A head shot doubles the class's multiple: the rifle goes from 1 to 2 and the pistol from
        // 2 to 4. Whatever the multiple, one round leaves the magazine.
        Assert.Equal(range.Power * multiple, stag.maxHP - stag.CurrentHp);
        Assert.Equal(range.Game.Magazine - 1, range.Game.BulletsLeft);
    }

    [Theory]
    [InlineData(ShootingRange.Rifle, "SR01", "猎枪", "SR01_上膛")]
    [InlineData(ShootingRange.Shotgun, "ShotGun01", "ShotGun01_上膛")]
    [InlineData(ShootingRange.Pistol, "Pistol01", "猎枪")]
    [InlineData(ShootingRange.MachineGun, "SMG01", "SMG01", "SMG01", "SMG01")]
    public void AShotIsHeard(int gun, params string[] clips)
    {
        using var range = new ShootingRange(gun);
        // Sounds made while the game was launching would otherwise be counted with the shot's.
        range.Game.Host.Sounds.Clear();

        range.FireAtSky();
        range.Game.RunSeconds(1.4f);

        var resources = range.Game.Runtime.Resources;
        var expected = clips.Select(name => resources.Find<SoundClip>("Sounds/Weapons/" + name) ?? resources.Get<SoundClip>("Audio/" + name));
        // Repeated names state how often a clip must play, so the machine gun's row demands SMG01
        // exactly four times. Clips outside the row are not checked.
        Assert.All(expected.CountBy(clip => clip), played =>
            Assert.Equal(played.Value, range.Game.Host.Sounds.Count(voice => voice.Clip == played.Key)));
    }

    [Fact]
    public void TheCaptionAndTheHealthBarFollowTheAimButAChargingAnimalKeepsItsBar()
    {
        using var range = new ShootingRange(ShootingRange.Rifle);
        var (calm, fierce) = (range.Place(x: -3), range.Place(x: 3, attackRatio: 100));
        var display = BattlePanel.instance!;

        Look(Hunter.Head(calm));
        Assert.Equal(("STAG", true, false), (display.Texr_Bullet.Text, calm.bloodUI.Node.Active, fierce.bloodUI.Node.Active));

        Look(Hunter.Body(fierce));
        Assert.Equal((false, true), (calm.bloodUI.Node.Active, fierce.bloodUI.Node.Active));

        // Once it charges, the stag keeps its bar though the aim has gone to the sky, while the
        // caption is cleared as usual.
        fierce.EnemyRunAttack();
        Look(new Vector3(0, 200, 500));
        Assert.Equal((null, true), (display.Texr_Bullet.Text, fierce.bloodUI.Node.Active));

        void Look(Vector3 point)
        {
            range.Game.PointAt(point);
            range.Game.RunFrames(2);
        }
    }
}
