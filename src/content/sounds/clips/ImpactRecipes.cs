/*
 * Pairs impact, breakage and flight sounds with the recipes that synthesise them, each recipe
 * holding a length in seconds, a loudness and a function that plays onto a Track. Building a table
 * makes no sound, since the function runs only when its recipe is performed. One table is keyed by
 * AudioType, the other by a path name. Most sounds are inline chains of Foley and Nature calls,
 * while the longer layerings, Bounce and Fly, are methods of their own.
 */
using static Tarnvale.Content.Sounds.Loudness;

namespace Tarnvale.Content.Sounds;

/// <summary>Things that fly, strike and break.</summary>
internal static class ImpactRecipes
{
    /// <summary>
    /// Layers that share a start time are heard as one blow, and later ones follow it: 盒子破碎 knocks
    /// at 190 Hz, then at 310 Hz 0.07 s later, over splinters that begin at once. Effect - 2 places
    /// a sound two below the Effect level.
    /// </summary>
    public static (AudioType Type, Recipe Recipe)[] All() =>
    [
        (AudioType.水果破碎, new(0.5f, Effect, t => t.Thump(0, 150, 0.15f).Puff(0, 1100, 0.3f).Crumble(0.03f, 800, 0.3f, 0.6f))),
        (AudioType.盒子破碎, new(0.7f, Effect, t => t.Knock(0, 190, 0.25f).Knock(0.07f, 310, 0.15f, 0.6f).Crumble(0, 1500, 0.5f, 0.7f))),
        (AudioType.玻璃破碎, new(0.9f, Effect - 2, t => t.Click(0, 2600).Shatter(0, 3600, 0.6f))),
        (AudioType.GlassBroken, new(1.2f, Effect, t => t.Thump(0, 90, 0.3f).Crumble(0, 4200, 0.1f).Shatter(0, 2800, 0.8f).Reverb(0.2f, 0.6f))),
        (AudioType.击中铁质物体, new(0.6f, Effect, t => t.Clang(0, 720, 0.6f).Thump(0, 160, 0.1f, 0.5f))),
        (AudioType.击中金属片, new(0.7f, Effect, t => t.Clang(0, 390, 0.7f).Clang(0, 1130, 0.45f, 0.7f).Puff(0, 3000, 0.3f, 0.4f))),
        (AudioType.子弹击中杆子, new(0.8f, Effect, t => t.Clang(0, 1250, 0.8f).Ricochet(0.02f, 3600, 0.5f, 0.4f))),
        (AudioType.子弹击中铁板, new(0.8f, Effect, t => t.Clang(0, 540, 0.8f).Clack(0, 1500).Ricochet(0.02f, 2800, 0.4f, 0.3f))),
        (AudioType.击中木制物体, new(0.3f, Effect, t => t.Knock(0, 330, 0.2f).Crumble(0, 2000, 0.15f, 0.25f))),
        (AudioType.击中木板, new(0.4f, Effect, t => t.Knock(0, 210, 0.32f).Knock(0.05f, 460, 0.1f, 0.3f))),
        (AudioType.木头击中, new(0.3f, Effect, t => t.Knock(0, 440, 0.13f).Thump(0, 130, 0.18f, 0.8f))),
        (AudioType.击中水泥, new(0.55f, Effect, t => t.Puff(0, 2400, 0.12f).Thump(0, 170, 0.1f, 0.7f).Crumble(0.02f, 3200, 0.38f, 0.4f))),
        (AudioType.蝙蝠, new(1.1f, Handling, t => t.Wingbeats(0, 10, 0.085f, 1).Trill(0.1f, 6200, 7, 0.09f, [1.25f, 0.8f], 0.9f, 0.4f))),
        (AudioType.throwcan, new(0.55f, Handling + 3, t => t.Click(0, 2400, 0.5f).Whoosh(0.03f, 350, 1500, 0.42f))),
        (AudioType.can_on_floor, new(1.3f, Effect - 2, Bounce)),
    ];

    /// <summary>
    /// Unlike AudioType members, these names are plain strings that the compiler can't check. In
    /// "bullethit" the Overdrive stands last, so that it works on the three layers together.
    /// </summary>
    public static (string Path, Recipe Recipe)[] Bullets() =>
    [
        ("normalshot", new(0.7f, Effect, t => t.Knock(0, 300, 0.16f).Crumble(0, 2400, 0.3f, 0.4f).Ricochet(0.03f, 3300, 0.5f, 0.3f))),
        ("groundshot", new(0.6f, Effect, t => t.Thump(0, 110, 0.22f).Puff(0, 900, 0.25f, 0.9f).Crumble(0.05f, 2000, 0.4f, 0.3f))),
        ("bullethit", new(0.55f, Fanfare, t => t.Thump(0, 95, 0.35f, 0.6f).Knock(0, 320, 0.2f).Puff(0, 1400, 0.22f).Overdrive(3))),
        ("bulletfly", new(6, Effect, Fly)),
    ];

    /// <summary>
    /// The clangs come at 0, 0.19, 0.31 and 0.38 s, so the gaps shrink from 0.19 to 0.12 to 0.07 s
    /// while the gain falls from 1 to 0.15, as with a can losing height.
    /// </summary>
    private static void Bounce(Track track) => track
        .Thump(0, 130, 0.14f, 0.8f).Clang(0, 610, 0.2f).Clang(0.19f, 680, 0.16f, 0.55f).Clang(0.31f, 640, 0.13f, 0.3f)
        .Clang(0.38f, 700, 0.1f, 0.15f).Whoosh(0.35f, 3200, 4600, 0.8f, 0.16f);

    // Time winds down, then the spinning bullet churns the air over a slow pulse. The hit may end it at any moment.
    private static void Fly(Track track) => track
        .Add(0, 0.5f, Waves.Tone(Waves.Sine, 1.6f, 320, 130, 75, 55, 48).Decaying(0.03f))
        .Whoosh(0, 3200, 400, 0.6f, 0.7f)
        .Add(0, 0.75f, track.Noise(5.8f).Band(2.2f, [420, 520, 700, 950, 1200]).LowPass(2500)
            .Fluttering(0.65f, 7, 10, 15).Enveloped(0.4f, 1.8f))
        .Add(0, 0.12f, track.Noise(5.8f).Band(30, [1500, 1700, 2300]).Enveloped(1, 1.8f))
        .Repeat(5, 0.5f, 0.95f, at => track.Heartbeat(at, 0.55f))
        .Reverb(0.35f, 1.2f);
}
