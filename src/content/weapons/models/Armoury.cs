/*
 * Describes every gun as data: a recipe for the fixed body, the kind of action, a recipe for the
 * part that the action moves, and the figures that handling needs. The list is built once, when
 * the class is first used, and Named searches it from the start and throws for an unknown name
 * instead of returning null. GunRig takes the meshes and the muzzle from a design, GunMoves takes
 * its timing and clip events from the action and the pellets, SightView takes the zoom from the
 * magnification, and GunCues takes the sound paths.
 */
using static Tarnvale.Content.Weapons.Finish;

namespace Tarnvale.Content.Weapons;

/// <summary>The fifteen guns, in the order of their ids.</summary>
public static class Armoury
{
    /// <summary>
    /// Shared by the five shotguns, so changing it changes them all. In their initialisers "Pellets
    /// = Pellets" sets the design's property from this constant, because the right side is looked
    /// up in this class and not in the new object. Any count above 0 also makes GunMoves add the
    /// flash event at the start of the shot clip, which GunCues answers; at 0 that event is left
    /// out.
    /// </summary>
    private const int Pellets = 3;

    /// <summary>
    /// A gun's id is its place here, so reordering or inserting entries shifts the ids after them.
    /// Lengths are in centimetres along the barrel, and Muzzle repeats the far end of the barrel or
    /// of what is fitted to it: SR02's barrel ends at 68 but its brake at 75, so Muzzle is 75.
    /// Change both together, or the flash leaves the tip. OwnSounds holds resource paths, and
    /// GunCues stays silent for a null one. The hunting rifle has none for its shot, which the
    /// weapon plays itself, and GunMoves raises no fire sound for a lever action.
    /// </summary>
    public static IReadOnlyList<GunDesign> All { get; } =
    [
        new("SR01",
            gun => gun.SportingStock(Walnut).Forend(Walnut, -3, 40, Rubber).RoundReceiver(Blued).Barrel(Blued, 17, 70, 0.95f)
                .Scope(Polymer, 25, 2.4f, Brass),
            GunAction.Bolt, bolt => bolt.BoltHandle(Nickel))
        { Muzzle = 70, Magnification = 2, Hold = Hold.Wrist },

        new("SR02",
            gun => gun.SportingStock(Olive).Cuff(Brass).Forend(Olive, -3, 42, Olive).RoundReceiver(Steel).BoxMagazine(Polymer, 8, 5)
                .Barrel(Steel, 17, 68, 1.15f).Brake(Polymer, 75, 3).Scope(Polymer, 27, 2.7f, Orange),
            GunAction.Bolt, bolt => bolt.BoltHandle(Rubber))
        { Muzzle = 75, Magnification = 2.4f, Hold = Hold.Wrist },

        new("SR03",
            gun => gun.ThumbholeStock(Cherry, Leather).BoxReceiver(Blued, -8, 18).Handguard(Cherry, 18, 43).BoxMagazine(Steel, 7.5f, 10, 3)
                .Barrel(Blued, 40, 80, 0.85f).Turned(Blued, 1.7f, (42, 0.7f), (54, 0.7f)).Post(Blued, (4.4f, 72.6f, 73.6f, 0.8f), (-1, 71, 74, 2))
                .Scope(Steel, 23, 2.1f, Rubber),
            GunAction.Automatic, bolt => bolt.ChargingHandle(13))
        { Muzzle = 80, Magnification = 2.7f },

        new("SR04",
            gun => gun.SkeletonStock(Sand, Rubber).PistolGrip(Polymer).BoxReceiver(Sand, -9, 17).Handguard(Sand, 17, 50).Rail(-4, 46)
                .BoxMagazine(Polymer, 8, 8).Barrel(Blued, 48, 62, 1.1f).Suppressor(Polymer, 60, 82, Sand).Scope(Polymer, 29, 3, Sand),
            GunAction.Bolt, bolt => bolt.BoltHandle(Rubber))
        { Muzzle = 82, Magnification = 3 },

        new("SR05",
            gun => gun.ThumbholeStock(Snow, Petrol).Bar(Snow, (-3, -5.4f, -0.2f, 4.8f), (36, -5, -0.2f, 4.8f), (44, -3, -0.2f, 4.2f))
                .Slots(Petrol, 19, 39, 4, -2.4f, new(4.9f, 1.4f, 3.4f)).RoundReceiver(Blued).BoxMagazine(Petrol, 8, 6)
                .Barrel(Blued, 17, 76, 1.2f).Brake(Steel, 83, 3.6f).Bipod(40, 6).Scope(Snow, 30, 3.1f, Petrol),
            GunAction.Bolt, bolt => bolt.BoltHandle(Petrol))
        { Muzzle = 83, Magnification = 3.3f },

        new("SR06",
            gun => gun.TubeStock(Polymer).PistolGrip(Crimson).BoxReceiver(Polymer, -9, 18).Handguard(Crimson, 18, 58).Rail(-4, 54)
                .BoxMagazine(Crimson, 7.5f, 11, 1.6f).Barrel(Nickel, 56, 78, 1.1f).Brake(Crimson, 85, 3.4f).Bipod(52, 4)
                .Scope(Polymer, 34, 3.2f, Crimson),
            GunAction.Automatic, bolt => bolt.ChargingHandle(13))
        { Muzzle = 85, Magnification = 3.6f },

        new("SR07",
            gun => gun.SkeletonStock(Polymer, Brass).PistolGrip(Polymer).BoxReceiver(Polymer, -10, 22)
                .Bar(Brass, (20, -5.2f, 2.6f, 5.2f), (50, -4.6f, 2.6f, 5.2f), (58, -1.8f, 2.2f, 4.4f))
                .Slots(Hollow, 23, 51, 7, -0.8f, new(5.3f, 2.4f, 2)).BoxMagazine(Brass, 12, 10, 1).Barrel(Blued, 56, 88, 1.5f)
                .Rings(Brass, 0, 1.9f, 60, 74, 4).Brake(Brass, 96, 7).Bipod(50, 52).Scope(Polymer, 34, 3.5f, Brass),
            GunAction.Bolt, bolt => bolt.BoltHandle(Brass))
        { Muzzle = 96, Magnification = 4 },

        new("ShotGun01",
            gun => gun.StraightStock(Walnut, Rubber).EngravedReceiver(Nickel, Steel, 9).Paired(1.4f, side => side.Hammer(-1)),
            GunAction.Break, barrels => barrels.Paired(1.2f, side => side.Barrel(Blued, 9, 66, 1.2f, 0.2f)).Bead(9, 66).Forend(Walnut, 9, 36, Steel))
        { Muzzle = 66, Pellets = Pellets, Hold = Hold.Wrist },

        new("ShotGun02",
            gun => gun.SportingStock(Cherry).Cuff(Olive).EngravedReceiver(Nickel, Brass, 9),
            GunAction.Break, barrels => barrels.Barrel(Polymer, 9, 74, 1.2f, 0.3f).Barrel(Polymer, 9, 74, 1.2f, -2.2f).Bead(9, 74)
                .Forend(Cherry, 9, 38, Cherry).Rings(Brass, 0.3f, 1.35f, 71, 73, 1).Rings(Brass, -2.2f, 1.35f, 71, 73, 1))
        { Muzzle = 74, Pellets = Pellets, Hold = Hold.Wrist },

        new("ShotGun03",
            gun => gun.SportingStock(Maple).BoxReceiver(Blued, -4, 15).Barrel(Blued, 14, 68, 1.2f).TubeMagazine(Blued, 54, Steel).Bead(15, 68),
            GunAction.Pump, slide => slide.Pump(Maple))
        { Muzzle = 68, Pellets = Pellets, Hold = Hold.Wrist },

        new("ShotGun04",
            gun => gun.TubeStock(Orange).PistolGrip(Polymer).BoxReceiver(Polymer, -9, 16).Shells(Crimson, 4, 1, 2.8f).Barrel(Blued, 15, 56, 1.25f)
                .Bar(Steel, (16, -0.4f, 2, 3.6f), (44, -0.4f, 2, 3.6f)).Slots(Hollow, 18, 43, 8, 0.8f, new(3.7f, 0.8f, 1.6f))
                .TubeMagazine(Blued, 53, Orange).Brake(Polymer, 62, 3.4f).Hoop(Polymer, Orange),
            GunAction.Pump, slide => slide.Pump(Orange))
        { Muzzle = 62, Pellets = Pellets },

        new("ShotGun05",
            gun => gun.ThumbholeStock(Petrol, Rubber).BoxReceiver(Polymer, -9, 18).Handguard(Petrol, 18, 44).Rail(6, 40).Drum(Polymer, Brass)
                .Barrel(Steel, 42, 54, 1.4f).Brake(Brass, 60, 5).Hoop(Polymer, Brass),
            GunAction.Automatic, bolt => bolt.ChargingHandle(13))
        { Muzzle = 60, Pellets = Pellets },

        new("HuntingRifle",
            gun => gun.StraightStock(Maple, Brass).EngravedReceiver(Brass, Brass.Shade(0.8f), 13).Hammer(-2).Forend(Maple, 13, 38, Brass)
                .Barrel(Blued, 12, 68, 1).TubeMagazine(Blued, 64, Brass).Spyglass(Brass, 40),
            GunAction.Lever, lever => lever.Lever(Blued))
        { Muzzle = 68, Magnification = 2.2f, Hold = Hold.Wrist, OwnSounds = (null, "Audio/SR01_换弹", "Audio/SR01_上膛") },

        new("Pistol01",
            gun => gun.PistolGrip(Polymer).Post(Cherry, (-5.4f, -6.9f, -3.5f, 3.8f), (-13.6f, -9.4f, -5.5f, 4)).Pin(Brass, -6.3f, -9.5f, 0.6f, 4.2f)
                .Bar(Blued, (-9.6f, -3, -2, 2.4f), (-7, -4.6f, -1.4f, 3.3f), (5, -4.6f, -1.4f, 3.3f), (15, -3.4f, -1.4f, 3))
                .Trigger(Blued).Hammer(-8.4f).Barrel(Brass, 8, 19, 1).Hoop(Polymer, Brass),
            GunAction.Automatic, slide => slide.Bar(Nickel, (-8, -1.6f, 1.2f, 3.2f), (-7, -1.6f, 2, 3.5f), (16, -1.6f, 2, 3.5f), (17.4f, -1, 1.8f, 3))
                .Slots(Steel, -6.6f, -1.6f, 5, 0, new(3.6f, 1.8f, 0.45f)).Slots(Hollow, 9, 16, 3, 0.7f, new(3.6f, 0.7f, 1.5f)))
        { Muzzle = 19, Hold = Hold.Handgun, OwnSounds = ("Sounds/Weapons/Pistol01", "Audio/Pistol01_换弹", null) },

        new("SMG01",
            gun => gun.WireStock().PistolGrip(Polymer).BoxReceiver(Blued, -10, 16).Handguard(Olive, 16, 33).Rail(5, 30)
                .BoxMagazine(Steel, 4, 18, 5).Barrel(Blued, 31, 36, 0.9f).Suppressor(Polymer, 35, 48, Olive).Hoop(Polymer, Crimson),
            GunAction.Automatic, bolt => bolt.ChargingHandle(11))
        { Muzzle = 48, Burst = 4, OwnSounds = ("Sounds/Weapons/SMG01", "Audio/SMG01_换弹", null) },
    ];

    /// <summary>The gun with that prefab_name.</summary>
    public static GunDesign Named(string name) =>
        All.FirstOrDefault(gun => gun.Name == name) ?? throw new KeyNotFoundException($"There is no gun \"{name}\".");
}
