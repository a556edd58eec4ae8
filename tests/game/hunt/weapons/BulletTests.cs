/*
 * Fires at animals placed on a shooting range and checks the bullet from the shot to its return to
 * the pool: the ride in bullet time, the damage, the effects and the alarm. Time scale and active
 * camera are shared by the whole game, so several tests check that both are given back after a
 * kill, a reuse or a change of guns. Only the explosion is tested in a plain world.
 */
using Tarnvale.Content;
using Tarnvale.Tests.Engine;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Hunt;

public sealed class BulletTests
{
    [Theory]
    [InlineData(15, 60)]
    [InlineData(40, 60)]
    [InlineData(40, 15)]
    public void ASniperKillIsRiddenAllTheWayThenWatchedAtHalfSpeed(float distance, int framesPerSecond)
    {
        using var range = new ShootingRange(ShootingRange.Rifle);
        var stag = range.Place(z: distance, health: 1);
        range.Game.Delta = 1f / framesPerSecond;
        range.Fire(Hunter.Head(stag));
        // The bullet rides all but the last 5 of the distance at 1000 per second, stretched by the
        // slowed time. A distance of 45 takes 40 / 1000 = 0.04 game seconds, divided by
        // BulletTimeScale. The frame rate must not change this.
        var expected = (range.Weapon.hit.Distance - 5) / 1000 / BulletScript.BulletTimeScale;

        // The ride starts when the view leaves the gun's camera, so the time is measured from
        // there.
        range.Game.RunUntil(() => range.View != range.Weapon.maincamera);
        Assert.InRange(range.SecondsUntil(() => stag.CurrentHp <= 0), expected - 0.15f, expected + 0.15f);

        Assert.Equal(0.5f, range.TimeScale);
        Assert.All([Hunter.Head(stag), Hunter.Body(stag), stag.Node.Position], point =>
        {
            var seen = range.View.WorldToScreen(point);
            // Head, body and feet must all be well inside the picture, neither too close nor too
            // far away.
            Assert.True(seen is { X: > 50 and < 670, Y: > 250 and < 1030, Z: > 2 and < 9 }, $"{point} is seen at {seen}.");
        });
        Assert.InRange(range.SecondsUntil(() => range.TimeScale == 1), 0.85f, 1.15f);
        Assert.Same(range.Weapon.maincamera, range.View);
    }

    [Fact]
    public void AReusedBulletShowsItsCameraOnlyInBulletTime()
    {
        using var range = new ShootingRange(ShootingRange.Rifle);
        var stag = range.Place();
        range.Fire(Hunter.Body(stag));
        range.Game.RunUntil(() => stag.CurrentHp < stag.maxHP);
        // The stag survives this hit, so time must not have been slowed.
        Assert.Equal(1, range.TimeScale);

        // From here on, each drawn frame must show the gun's own camera, even though the bullet
        // carries one too.
        range.Game.Draw = () => Assert.Same(range.Weapon.maincamera, range.View);
        range.FireAtSky();
        range.Game.RunSeconds(1.5f);

        // A single pooled bullet proves that both shots used the same one, and it has to be back
        // and inactive.
        Assert.False(Assert.Single(GameObjectPool.Instance.gameObjectPool[BulletScript.TemplateName]).Active);
    }

    [Fact]
    public void SwappingTheGunInBulletTimeEndsWithNormalTimeAndTheNewGunsView()
    {
        using var range = new ShootingRange(ShootingRange.Rifle);
        range.Fire(Hunter.Body(range.Place(health: 1)));
        // Half a second brings the kill into bullet time, so the gun is changed while its camera
        // is not in use.
        range.Game.RunSeconds(0.5f);

        range.Game.Hunt.ChangeWeapon(ShootingRange.Shotgun);
        range.Game.RunSeconds(4);

        Assert.Equal((1, range.Weapon.maincamera), (range.TimeScale, range.View));
    }

    [Fact]
    public void ABulletThatStrikesTwiceIsReturnedOnceSoItsNextShotIsNotLost()
    {
        using var range = new ShootingRange(ShootingRange.Pistol);
        var (first, second) = (range.Place(z: 60, health: 1), range.Place(x: 20));
        range.Fire(Hunter.Body(first));
        var bullet = Assert.Single(GameObjectPool.Instance.gameObjectPool[BulletScript.TemplateName]);
        // The next shots must wait until the bullet is back in the pool, or they would not reuse
        // it.
        range.Game.RunUntil(() => !bullet.Active);

        range.Game.PointAt(Hunter.Body(second));
        range.Game.RunFrames();
        range.Weapon.Run(range.Weapon.AutoFire(1));
        range.Game.RunSeconds(0.3f);

        // Both hits must count. A bullet that had been returned twice would be handed out for two
        // shots, and one hit would be missing.
        Assert.Equal(2 * range.Power, second.maxHP - second.CurrentHp);
    }

    [Fact]
    public void AShotIntoTheGroundPuffsThereAndAlarmsOnlyTheAnimalsNearIt()
    {
        using var range = new ShootingRange(ShootingRange.Rifle);
        // The ratios lie on both sides of a limit: at 49 the animal flees, at 50 it attacks. The
        // third stands at x = 8, too far from the shot at x = 0 to be alarmed.
        var (timid, fierce, far) = (range.Place(x: -4, attackRatio: 49), range.Place(x: 4, attackRatio: 50), range.Place(x: 8));
        var spot = range.GroundAt(0, 30);

        range.Fire(spot);
        range.Game.RunSeconds(0.2f);

        Assert.Equal((AnimalState.run, AnimalState.runtoattack, AnimalState.wander), (timid.state, fierce.state, far.state));
        var puff = range.Game.Runtime.Scenes.Find(BulletScript.GroundEffectHolder)!.Children[0];
        Assert.InRange(Vector3.Distance(puff.Position, spot), 0, 0.2f);
        Assert.NotEqual(0, puff.Get<ParticleEffect>().ParticleCount);
    }

    [Fact]
    public void ExplodingAnObjectLeavesItsFragmentsInItsPlace()
    {
        using var world = new TestWorld(GameContent.Build());
        var crate = world.Spawn("crate", new Vector3(1, 2, 3));

        world.Runtime.Resources.Get<Template>(BulletScript.TemplateName).Build().Get<BulletScript>().Explode(crate, 7);
        world.RunFrames();

        var fragments = world.Runtime.Scenes.Find<ParticleEffect>()!;
        Assert.Equal((false, 7, crate.Position), (crate.Active, fragments.ParticleCount, fragments.Node.Position));
    }

    [Fact]
    public void APistolsHitShowsOnTheAnimalAndNotInThePlayersFace()
    {
        using var range = new ShootingRange(ShootingRange.Pistol);
        var stag = range.Place();

        range.Fire(Hunter.Body(stag));
        range.Game.RunSeconds(0.3f);

        var effects = range.Game.Runtime.Scenes.FindAll<ParticleEffect>().FindAll(effect => effect.Name.StartsWith(BulletScript.AnimalHitEffect));
        // Needed because Assert.All also passes on an empty list.
        Assert.NotEmpty(effects);
        Assert.All(effects, effect => Assert.InRange(Vector3.Distance(effect.Node.Position, Hunter.Body(stag)), 0, 2));
    }
}
