/*
 * Builds the hut upwards from stilts to roof, with wall and door colours picked as a contrasting
 * pair. The waterline, if asked for, goes in after the stilts and deck but before the roof. The
 * roof is three tiers, painted from the lowest and widest to the highest and narrowest, so each
 * overlaps the one below.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A thatched hut on stilts, over sand or water.</summary>
internal sealed class StiltHut(bool inWater = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (wall, door) = p.Dice.Pick((Teal, Coral), (Coral, Teal), (Azure, Gold), (Pink, Navy), (Mint, Orange));
        p.Stroke("M-70 0V-40M-24 0V-40M24 0V-40M70 0V-40M-70-8L-24-34M70-8L24-34", Bark, 6);
        p.Fill(Box(-60, -112, 120, 72), wall).Lines(Many(12, i => Line(i * 10 - 55, -112, i * 10 - 55, -40)), wall.Darker(0.2f), 1.2f).With(Arch(8, -94, 30, 54), door).Cast(Box(-60, -112, 120, 20)).Shade(0.12f);
        p.Window(Box(-42, -86, 28, 24));
        p.Stroke("M-84-40V-62H-60M-72-40V-62M84-40V-62H60M72-40V-62M12-38L8 2M34-38L38 2M11-26H35M10-15H36M9-4H37", Straw, 3.4f);
        p.Fill(Box(-90, -43, 180, 8, 3), Wood).Shade(0.3f);
        if (inWater)
        {
            p.Waterline(84);
        }

        p.Part();
        p.Stroke("M-10-190L6-168M10-190L-6-168", Bark, 3.5f);
        foreach (var (wide, eave) in new[] { (94f, -104f), (64f, -126f), (34f, -150f) })
        {
            // The fringe runs back from the right eave in 15 points: i = 0 gives x = wide, 7 gives
            // 0 and 14 gives -wide, stepping between 5 and 11 below the eave. Dividing by 7f
            // matters, as whole numbers would leave just three positions.
            var thatch = Poly([0, -178, wide, eave, .. Enumerable.Range(0, 15).SelectMany(i => new[] { wide * (1 - i / 7f), eave + 5 + i % 2 * 6 })]) | Poly(0, -178, wide, eave, 0, eave, -wide, eave);
            p.Fill(thatch, Down(Straw.Darker(0.2f), Gold.Mix(Straw, 0.4f))).Lines(Many(9, i => Line(0, -186, (i - 4) * wide / 4.4f, eave + 8)), Wood.Alpha(0.5f), 1.2f).Shade(0.14f);
        }
    }
}
