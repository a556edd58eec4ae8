using Tarnvale.Content.Art;

namespace Tarnvale.Content.Maps;

/// <summary>A postcard of each map for the stage tab: its sky, its skyline, its ground and what grows there.</summary>
public static class MapPreviews
{
    private const float Width = 260;
    private const float Height = 170;

    private const string Peaks = "M-10 110L30 52L52 72L112 22L160 70L196 44L270 104V120H-10Z";
    private const string Snowcaps = "M112 22L136 46L122 42L112 54L101 42L85 45Z M196 44L215 60L202 58L194 65L180 56Z M30 52L42 63L30 66L22 64Z";
    private const string Hills = "M-10 104Q40 76 96 98Q170 72 270 100V130H-10Z";
    private const string Field = "M-10 114Q120 102 270 114V180H-10Z";

    /// <summary>In the order of the maps.</summary>
    public static IReadOnlyList<Picture> All { get; } =
    [
        Card("meadow", 0x4C9CE8, 0xD4ECF8, Meadow),
        Card("desert", 0x2CB0C0, 0xF4E8C8, Desert),
        Card("winter", 0x7C88AC, 0xD8DCEC, Winter),
        Card("forest", 0xB4C8CC, 0xFCE4B0, Forest),
        Card("savanna", 0xB85C88, 0xFFC060, Savanna),
    ];

    private static Drawing Card(string name, uint zenith, uint horizon, Action<Painter> land) => new("preview-" + name, Width, Height, p =>
    {
        p.Fill(Shape.Box(0, 0, Width, 120), Ink.Down(Color.Hex(zenith), Color.Hex(horizon)));
        land(p);
    });

    private static void Meadow(Painter p)
    {
        Mountains(p, 0x8894BC);
        Land(p, hills: 0x4C9450, far: 0xA4D050, near: 0x4C9C34);
        p.Fill(Shape.Oval(140, 120, 58, 9), Color.Hex(0x58B8EC));
        Row(p, tree => Broadleaf(tree, 0x80BC40, trunk: 0xF0ECE0), (28, 140, 1.1f), (58, 126, 0.75f), (226, 136, 1));
    }

    private static void Desert(Painter p)
    {
        p.Fill("M-10 116L8 58H70L88 116Z M168 116L182 44H236L258 116Z", Ink.Down(Color.Hex(0xD87048), Color.Hex(0xE8A478), Color.Hex(0xC86C48)));
        p.Stroke("M104 116Q102 76 128 76Q152 76 152 116", Color.Hex(0xDC7848), 11);
        p.Fill(Field, Ink.Down(Color.Hex(0xF4D49C), Color.Hex(0xDC9850)));
        Row(p, Cactus, (44, 152, 1.1f), (208, 142, 0.8f));
    }

    private static void Winter(Painter p)
    {
        Mountains(p, 0x98A4C8);
        Land(p, hills: 0xC4CCE4, far: 0xFFFFFF, near: 0xD0DCF4);
        p.Fill(Shape.Box(122, 108, 36, 22), Color.Hex(0x8C5430));
        p.Fill("M116 110L140 90L164 110Z", Color.White);
        p.Fill(Shape.Box(134, 114, 11, 9), Palette.Gold);
        Row(p, tree => Fir(tree, 0x2C5450, 0xE8F0F8), (26, 148, 1.15f), (66, 130, 0.8f), (196, 128, 0.7f), (232, 146, 1.1f));
    }

    private static void Forest(Painter p)
    {
        Land(p, hills: 0xB8A888, far: 0xA4A038, near: 0x687C28);
        Row(p, tree => Fir(tree, 0x386034, 0x6C8C44), (22, 122, 1.35f), (98, 114, 1.1f), (164, 114, 1), (240, 122, 1.4f));
        Row(p, tree => Broadleaf(tree, 0xD84C20, trunk: 0x584030), (58, 140, 1.1f), (132, 120, 0.6f));
        Row(p, tree => Broadleaf(tree, 0xF4A828, trunk: 0x584030), (202, 138, 1));
    }

    private static void Savanna(Painter p)
    {
        p.Fill(Shape.Circle(176, 82, 24), Color.Hex(0xFFF0C0));
        p.Fill("M-10 112L62 56H96L190 112Z", Color.Hex(0x80548C));
        Land(p, hills: 0x905074, far: 0xE8AC48, near: 0xA8702C);
        Row(p, Acacia, (196, 142, 1.15f), (48, 128, 0.65f));
    }

    private static void Mountains(Painter p, uint rock)
    {
        p.Fill(Peaks, Color.Hex(rock));
        p.Fill(Snowcaps, Color.White);
    }

    private static void Land(Painter p, uint hills, uint far, uint near)
    {
        p.Fill(Hills, Color.Hex(hills));
        p.Fill(Field, Ink.Down(Color.Hex(far), Color.Hex(near)));
    }

    /// <summary>Plants are drawn standing on their origin.</summary>
    private static void Row(Painter p, Action<Painter> plant, params (float X, float Y, float Scale)[] places) =>
        Array.ForEach(places, place => p.At(place.X, place.Y, plant, place.Scale));

    private static void Broadleaf(Painter p, uint leaves, uint trunk)
    {
        p.Fill(Shape.Box(-2.5f, -28, 5, 28), Color.Hex(trunk));
        p.Fill("M0 -68L18 -58L24 -36L12 -22H-12L-24 -36L-18 -58Z", Color.Hex(leaves));
        p.Fill("M0 -68L18 -58L24 -36L12 -22H-2L6 -44Z", Color.Hex(leaves).Shade(0.82f));
    }

    private static void Fir(Painter p, uint needles, uint tips)
    {
        p.Fill(Shape.Box(-2, -10, 4, 10), Palette.Bark);
        for (var tier = 0; tier < 3; tier++)
        {
            p.At(0, -8 - (17 * tier), bough => bough.Fill("M-22 0L0 -32L22 0Z", Ink.Down(Color.Hex(tips), Color.Hex(needles))), 1 - (0.2f * tier));
        }
    }

    private static void Cactus(Painter p) => p.Stroke("M0 -2V-56 M0 -20H-14V-40 M0 -28H14V-46", Color.Hex(0x3C8448), 9);

    private static void Acacia(Painter p)
    {
        p.Stroke("M0 0L2 -26L-18 -50 M2 -26L20 -50", Color.Hex(0x482C24), 4);
        p.Fill("M-48 -48L-30 -62L16 -66L48 -52L40 -46Z", Color.Hex(0x4C5024));
    }
}
