namespace Tarnvale.Content.Animals;

/// <summary>Lays a <see cref="Coat"/> out over the faces of a body.</summary>
internal static class Markings
{
    /// <summary>For each span of a <see cref="BodyShape"/>, the colours of its rows from the spine to the belly.</summary>
    public static uint[][] OfBody(Coat coat, bool opensMouth)
    {
        var (main, belly) = (coat.Main, coat.Belly);
        var (back, flank, rump, cape) = (coat.Back ?? main, coat.Flank ?? main, coat.Rump ?? main, coat.Cape ?? main);
        var (withers, neck, crest) = (coat.Cape ?? back, coat.Neck ?? cape, coat.Neck ?? coat.Cape ?? back);
        var (throat, face) = (coat.Throat ?? neck, coat.Face ?? neck);
        var (cheek, muzzle) = (coat.Cheek ?? face, coat.Muzzle ?? face);
        var (bridge, chin, snout) = (coat.Bridge ?? muzzle, coat.Chin ?? muzzle, coat.Snout ?? muzzle);
        var palate = opensMouth ? JawMesh.Gums : chin;
        return
        [
            [rump, rump, rump, rump, rump, rump],
            [back, rump, rump, rump, rump, rump],
            [back, main, main, main, belly, belly],
            [back, Saddle(back, main), main, flank, belly, belly],
            [back, Saddle(back, main), main, flank, belly, belly],
            [back, Saddle(back, main), main, flank, belly, belly],
            [withers, Saddle(withers, cape), cape, coat.Cape ?? flank, coat.Cape ?? belly, coat.Cape ?? belly],
            [withers, cape, cape, cape, cape, throat],
            [crest, neck, neck, neck, throat, throat],
            [crest, neck, neck, neck, throat, throat],
            [crest, neck, neck, neck, throat, throat],
            [face, face, face, face, cheek, cheek],
            [face, face, face, cheek, cheek, cheek],
            [face, face, face, cheek, cheek, cheek],
            [coat.Bridge ?? face, face, face, cheek, cheek, chin],
            [bridge, bridge, muzzle, muzzle, chin, palate],
            [bridge, Saddle(bridge, muzzle), muzzle, muzzle, chin, palate],
            [snout, snout, snout, snout, coat.Snout ?? chin, coat.Snout ?? chin],
        ];
    }

    /// <summary>Stretches a skin whose spans are each cut into bands of about a width, and paints every other band with a stripe.</summary>
    /// <param name="paint">Is given the span, the face and whether its band is a stripe.</param>
    public static void StretchStriped(this MeshBuilder mesh, Hoop[] hoops, float width, Func<int, int, bool, Color> paint)
    {
        List<Hoop> cut = [hoops[0]];
        List<int> spans = [];
        for (var span = 0; span < hoops.Length - 1; span++)
        {
            var bands = Math.Max(1, (int)MathF.Round(Vector3.Distance(hoops[span].Center, hoops[span + 1].Center) / width));
            for (var band = 1; band <= bands; band++)
            {
                cut.Add(band == bands ? hoops[span + 1] : hoops[span].Towards(hoops[span + 1], (float)band / bands));
                spans.Add(span);
            }
        }

        mesh.Stretch(cut, (band, face) => paint(spans[band], face, band % 2 == 1));
    }

    /// <summary>Half way between two colours, channel by channel.</summary>
    private static uint Saddle(uint a, uint b) => ((a & 0xFEFEFE) + (b & 0xFEFEFE)) >> 1;
}
