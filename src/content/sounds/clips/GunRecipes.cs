/*
 * Describes each gun by a few figures in a Firearm and draws its recipes from them, keyed by
 * AudioType. All lists three single sounds and then passes each table to Family, which yields a
 * shot and a reload for every gun, and a bolt or pump sound where the family has one.
 */
namespace Tarnvale.Content.Sounds;

/// <summary>The guns' shots, reloads, bolts and pumps.</summary>
internal static class GunRecipes
{
    /// <summary>
    /// A gun's position decides its number, the first being Pistol01, so inserting or reordering
    /// rows moves sounds to other guns.
    /// </summary>
    private static readonly Firearm[] Pistols =
    [
        new(BoomHertz: 105, CrackHertz: 3900, BlastSeconds: 0.26f, TailSeconds: 0.95f, SteelHertz: 1500),
        new(135, 4600, 0.19f, 0.75f, 1750),
        new(120, 3300, 0.22f, 0.8f, 1620),
        new(92, 4200, 0.3f, 1, 1380),
    ];

    private static readonly Firearm[] SubmachineGuns =
    [
        new(140, 4200, 0.14f, 0.6f, 1400),
        new(160, 5000, 0.12f, 0.55f, 1580),
        new(125, 3500, 0.16f, 0.6f, 1300),
        new(150, 2800, 0.11f, 0.5f, 1680),
    ];

    private static readonly Firearm[] Shotguns =
    [
        new(72, 2700, 0.46f, 1.3f, 1050),
        new(66, 2400, 0.52f, 1.35f, 960),
        new(80, 3100, 0.42f, 1.2f, 1160),
        new(61, 2900, 0.55f, 1.4f, 900),
        new(56, 2200, 0.62f, 1.5f, 830),
    ];

    private static readonly Firearm[] SniperRifles =
    [
        new(90, 4400, 0.33f, 1.4f, 1280),
        new(85, 4900, 0.35f, 1.4f, 1370),
        new(96, 5400, 0.3f, 1.3f, 1460),
        new(77, 4100, 0.4f, 1.5f, 1190),
        new(71, 5100, 0.43f, 1.5f, 1110),
        new(64, 4600, 0.48f, 1.6f, 1020),
        new(55, 5600, 0.55f, 1.7f, 930),
    ];

    /// <summary>
    /// Also published by SoundContent under the weapons folder as Pistol01, so it has to stay the
    /// first row.
    /// </summary>
    public static Firearm Pistol => Pistols[0];

    public static Firearm SubmachineGun => SubmachineGuns[0];

    public static IEnumerable<(AudioType Type, Recipe Recipe)> All() =>
    [
        // Every sniper rifle fires this one, so it has the longest echo.
        (AudioType.猎枪, new Firearm(76, 4500, 0.42f, 2.1f, 1240).Shot),
        (AudioType.手枪开火, new Firearm(125, 4000, 0.2f, 0.8f, 1560).Shot),
        (AudioType.Pistol02_瞄准, Pistols[1].Cocking),
        .. Family("SR", SniperRifles, gun => gun.Magazine, gun => gun.Bolt),
        .. Family("ShotGun", Shotguns, gun => gun.Shells, gun => gun.Pump),
        .. Family("Pistol", Pistols, gun => gun.Magazine),
        .. Family("SMG", SubmachineGuns, gun => gun.Magazine),
    ];

    /// <summary>
    /// For the first sniper rifle this yields SR01, SR01_换弹 and SR01_上膛; without a cycle the third
    /// is left out.
    /// </summary>
    private static IEnumerable<(AudioType, Recipe)> Family(
        string family, Firearm[] guns, Func<Firearm, Recipe> reload, Func<Firearm, Recipe>? cycle = null)
    {
        foreach (var (index, gun) in guns.Index())
        {
            yield return (Named(""), gun.Shot);
            yield return (Named("_换弹"), reload(gun));
            if (cycle is not null)
            {
                yield return (Named("_上膛"), cycle(gun));
            }

            // Parse throws if AudioType has no member of exactly this name, so a new row needs its
            // enum members first. The zero is fixed, so a tenth gun would be numbered 010.
            AudioType Named(string suffix) => Enum.Parse<AudioType>($"{family}0{index + 1}{suffix}");
        }
    }
}
