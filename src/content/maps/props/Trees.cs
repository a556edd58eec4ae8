/*
 * Builds trees from limbs, lumps and hoops. Crowned and Tiered turn a few proportions into a
 * round-crowned tree or a conifer for Broadleaf, Birch, Fir and Pine, while the other factories
 * write out their own geometry. The closures run on first use, once per variant. The two distant
 * trees have no Body, so nothing collides with them. In the acacia and baobab, leaves are centred
 * on the branch tips, so moving a tip moves both.
 */
namespace Tarnvale.Content.Maps;

/// <summary>Trees. Every trunk starts below the ground, so that none lifts off a slope.</summary>
internal static class Trees
{
    /// <summary>
    /// Degrees from one branch or clump to the next. Steps of this size spread them round the trunk
    /// without lining up in rows.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    private static readonly Vector3 Root = new(0, -0.6f, 0);
    private static readonly Ramp Bark = new(0x5A422C, 0x8E6A46);
    private static readonly Ramp RedBark = new(0x4E3022, 0x9A5E38);
    private static readonly Ramp BirchBark = new(
        (0, 0x8A8578), (0.2f, 0xF6F2E6), (0.4f, 0xFFFFFF), (0.6f, 0x9A968C), (0.8f, 0xF6F2E6), (1, 0xF6F2E6));
    private static readonly Ramp Snow = new(0xDCE8F6, 0xFFFFFF);

    /// <summary>A round crown on a stout trunk: an oak or a maple.</summary>
    /// <param name="lumps">Clumps of leaves. A landmark is worth more of them than a tree among many.</param>
    public static Prop Broadleaf(Ramp leaves, int lumps = 10) =>
        Crowned(Bark, leaves, lumps, height: 11, spread: 4.2f, crownStart: 0.27f, girth: 0.45f);

    public static Prop Birch(Ramp leaves) =>
        Crowned(BirchBark, leaves, lumps: 8, height: 12.5f, spread: 2.7f, crownStart: 0.36f, girth: 0.27f);

    public static Prop Fir(Ramp needles, bool snowy = false) => Tiered(needles, height: 14, spread: 3.4f, crownStart: 0.1f, tiers: 6, snowy);

    public static Prop Pine(Ramp needles) => Tiered(needles, height: 22, spread: 3.5f, crownStart: 0.36f, tiers: 6, snowy: false);

    /// <summary>For the slopes behind the tree line.</summary>
    public static Prop DistantFir(Ramp needles) => new((mesh, dice) =>
    {
        for (var tier = 0; tier < 3; tier++)
        {
            // Skirts sit at -0.3, 3 and 6.3 and the tips at 7, 9.5 and 12, so each cone reaches
            // into the next and the last tip gives the Height.
            var skirt = Forms.Hoop(Vector3.UnitY * ((tier * 3.3f) - 0.3f), 3.1f - (tier * 0.75f), 6, turn: dice.Range(0f, 60f));
            mesh.Wall(skirt, Forms.Hoop(Vector3.UnitY * (7 + (tier * 2.5f)), 0, 6), needles.At(tier * 0.15f), needles.At(1));
        }
    })
    { Height = 12, Spread = 2.4f };

    /// <inheritdoc cref="DistantFir"/>
    public static Prop DistantBroadleaf(Ramp leaves) => new((mesh, dice) =>
    {
        mesh.Limb(3, Bark, (Root, 0.5f), (Vector3.UnitY * 4, 0.35f));
        mesh.Lump(new Vector3(-0.8f, 6, 0), new Vector3(3, 3, 3), dice, leaves.Between(1.5f, 9));
        mesh.Lump(new Vector3(1.1f, 4.2f, 0), new Vector3(3, 2.5f, 3), dice, leaves.Between(1.5f, 9));
    })
    { Height = 9, Spread = 3.4f };

    public static Prop Acacia(Ramp leaves) => new((mesh, dice) =>
    {
        var fork = new Vector3(dice.Range(-0.5f, 0.5f), 3, 0);
        mesh.Limb(5, Bark, (Root, 0.55f), (Vector3.UnitY, 0.36f), (fork, 0.32f));
        for (var i = 0; i < 5; i++)
        {
            // The first limb is the middle one, close to the axis and highest. The other four
            // stand at about 90, 180, 270 and 360 degrees, so the last shares the first one's
            // heading but lies much further out.
            var tip = Clearing.Spot((i * 90) + dice.Range(-25f, 25f), i == 0 ? 0.8f : dice.Range(3f, 4.4f))
                .AtHeight(i == 0 ? 9.2f : dice.Range(7.2f, 8.6f));
            var elbow = Vector3.Lerp(fork, tip, 0.55f) - (Vector3.UnitY * 0.6f);
            mesh.Limb(3, Bark, (fork - (Vector3.UnitY * 0.3f), 0.27f), (elbow, 0.18f), (tip, 0.08f));
            // Colours are measured from this tip, so each pad runs from dark to light by itself,
            // whatever its height. The floor flattens the underside.
            mesh.Lump(tip, new Vector3(3.3f, 0.95f, 3.3f), dice, leaves.Between(tip.Y - 0.4f, tip.Y + 0.8f), floor: tip.Y - 0.3f);
        }
    })
    { Height = 10, Spread = 4.6f, CrownStart = 0.65f, Body = PropBody.Upright(3.2f, 0.4f) };

    public static Prop Baobab(Ramp leaves) => new((mesh, dice) =>
    {
        var bark = new Ramp(0x6A4636, 0xA87A5A);
        mesh.Limb(8, bark, (Root, 2.2f), (new(0, 1.5f, 0), 1.75f), (new(0.1f, 5, 0), 1.6f), (new(0, 8, 0), 1.15f), (new(0, 8.8f, 0), 0));
        for (var i = 0; i < 7; i++)
        {
            var tip = Clearing.Spot(i * GoldenAngle, 1.5f + (i * 0.65f)).AtHeight(13 - (i * 0.4f));
            // Starts at 7.3, inside the trunk, to hide the joint. The elbow keeps 60% of the tip's
            // sideways reach, but its height is replaced by 9.3, so branches leave steeply and
            // then spread.
            mesh.Limb(4, bark, (new(0, 7.3f, 0), 0.75f), ((tip * 0.6f) with { Y = 9.3f }, 0.4f), (tip, 0.12f));
            mesh.Lump(tip, new Vector3(2, 0.8f, 2), dice, leaves.Between(tip.Y - 0.6f, tip.Y + 0.7f));
        }
    })
    { Height = 13, Spread = 3.6f, CrownStart = 0.5f, Body = PropBody.Upright(8, 1.7f) };

    /// <summary>A leafless tree.</summary>
    public static Prop Snag(Ramp wood) => new((mesh, dice) =>
    {
        mesh.Limb(5, wood, (Root, 0.3f), (new(0.1f, 1.5f, 0), 0.19f), (new(-0.15f, 3, 0.1f), 0.12f), (new(0.15f, 4.6f, 0), 0));
        for (var i = 0; i < 5; i++)
        {
            var start = new Vector3(0, 1.3f + (i * 0.45f), 0);
            var elbow = start + Clearing.Spot(i * GoldenAngle, dice.Range(0.7f, 1.2f)).AtHeight(0.5f);
            // The last stretch carries on 40% further and climbs an extra 0.8, which bends the
            // twig upwards.
            mesh.Limb(3, wood, (start, 0.11f), (elbow, 0.07f), (elbow + ((elbow - start) * 0.4f) + (Vector3.UnitY * 0.8f), 0));
        }
    })
    { Height = 4.6f, Spread = 0.5f, Body = PropBody.Upright(3, 0.2f) };

    private static Prop Crowned(Ramp bark, Ramp leaves, int lumps, float height, float spread, float crownStart, float girth) => new((mesh, dice) =>
    {
        // More lumps means smaller ones, to keep the crown's bulk in check: with a spread of 4.2,
        // 10 lumps give a radius of about 2.34 and 20 give about 1.77.
        var lumpRadius = spread * 1.4f / MathF.Pow(lumps, 0.4f);
        var (bottom, lean) = (height * crownStart, dice.InsideSphere() * 0.5f);
        var trunk = lean with { Y = height * 0.7f };
        // Six joints from the root up, the radius falling from 1.25 to 0.55 of the girth. The
        // vector is multiplied by i before the division, so no integer division takes place.
        mesh.Limb(4, bark, [.. Enumerable.Range(0, 6).Select(i => (Root + (trunk * i / 5), girth * (1.25f - (i * 0.14f))))]);
        for (var i = 0; i < lumps; i++)
        {
            // Runs from 0 at the lowest lump to 1 at the highest. There must be at least two
            // lumps, as one would give 0 / 0.
            var up = i / (lumps - 1f);
            var size = lumpRadius * dice.Range(0.87f, 1.13f) * (1 - (0.15f * up));
            // The distance from the axis shrinks as on a dome: at up = 0.6 it is 0.8 of the full
            // reach, and at 1 the lump sits on the axis.
            var center = Clearing.Spot(i * GoldenAngle, (spread - (lumpRadius * 0.7f)) * MathF.Sqrt(1 - (up * up)))
                .AtHeight(Maths.Lerp(bottom + (size * 0.7f), height - (size * 0.8f), up));
            // The shade mixes height within the crown with height within the lump, so each clump
            // has its own light top and dark belly while the whole tree still brightens upwards.
            mesh.Lump(center, new Vector3(size, size * 0.92f, size), dice, point => leaves.At(
                (0.6f * (point.Y - bottom) / (height - bottom)) + 0.2f + (0.25f * (point.Y - center.Y) / size)));
        }
    })
    { Height = height, Spread = spread * 0.85f, CrownStart = crownStart + 0.1f, Body = PropBody.Upright(height * 0.6f, girth) };

    private static Prop Tiered(Ramp needles, float height, float spread, float crownStart, int tiers, bool snowy) => new((mesh, dice) =>
    {
        const int Sides = 10;
        // The last tier starts tiers - 1 steps up and is 1.7 steps tall, which makes tiers + 0.7
        // in all and puts its tip exactly at height. A fir's step is 12.6 / 6.7, about 1.88.
        var step = height * (1 - crownStart) / (tiers + 0.7f);
        mesh.Limb(5, RedBark, (Root, 0.5f), (Vector3.UnitY * ((height * crownStart) + step), 0.3f));
        for (var tier = 0; tier < tiers; tier++)
        {
            var (up, turn) = ((float)tier / tiers, dice.Range(0f, 360f));
            var foot = (dice.InsideSphere() * 0.15f) with { Y = (height * crownStart) + (tier * step) };
            var skirt = Forms.Hoop(foot, spread * (1 - (0.86f * up)) * dice.Range(0.9f, 1.08f), Sides, notch: 0.27f, turn);
            // The tip ignores the foot's sideways jitter and stays on the axis. At 2.2 steps, a
            // lower cone runs up inside the tier above.
            var tip = Forms.Hoop(Vector3.UnitY * (foot.Y + (step * (tier == tiers - 1 ? 1.7f : 2.2f))), 0, Sides);
            mesh.Wall(skirt, tip, needles.At(0.55f + (0.45f * up)), needles.At(tier == tiers - 1 ? 1 : up * 0.3f));
            // The underside, a shallow hollow cone. Its hoops are passed upper first, the reverse
            // of the outer wall, so that it faces down.
            mesh.Wall(Forms.Hoop(foot + (Vector3.UnitY * step * 0.5f), 0, Sides), skirt, needles.At(0), needles.At(0.2f));
            if (snowy)
            {
                // Alternate corners are pulled 10% and 26% towards the tip for a ragged edge, then
                // lifted clear of the needles. No dice are drawn here, so snow does not disturb
                // the shape of later tiers.
                var rim = skirt.Select((point, i) => Vector3.Lerp(point, tip[0], i % 2 == 0 ? 0.1f : 0.26f) + (Vector3.UnitY * 0.14f));
                mesh.Wall([.. rim], Forms.Hoop(tip[0] + (Vector3.UnitY * 0.1f), 0, Sides), Snow.At(1), Snow.At(0));
            }
        }
    })
    { Height = height, Spread = spread * 0.65f, CrownStart = crownStart, Body = PropBody.Upright(height * 0.6f, 0.45f) };
}
