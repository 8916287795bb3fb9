/*
 * Draws the girl from the legs up, then the basket and its handle, and the arms after those so
 * that they pass in front. The petals come last in their own moving scope.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A girl in a dirndl with a basket of flowers, throwing petals before the herd.</summary>
internal sealed class LakeFlowerGirl : Motif
{
    public override void Draw(Pen p)
    {
        var (skirt, apron, _) = p.Paints();
        // The explicit Colour type turns the bare hex numbers into colours; without it they would
        // be inferred as integers.
        var skin = p.Dice.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F);
        p.Shadow(60);
        p.Stroke("M-10-40V-6M10-40V-6", skin, 10);
        p.Fill(Oval(-12, -4, 12, 6) | Oval(12, -4, 12, 6), Ink);
        p.Fill("M-46-40Q-40-110-20-120H20Q40-110 46-40Q0-30-46-40Z", skirt).With(Svg("M-18-110H18L24-44Q0-40-24-44Z"), apron).Shade(0.16f);
        p.Fill(Svg("M-20-120H20L18-160H-18Z"), White).With(Svg("M-18-150H18L20-120H-20Z"), Ink).Shade(0.1f);
        p.Fill(Circle(0, -180, 20), skin).With(Circle(8, -174, 3.4f), Coral.Alpha(0.5f));
        p.Fill(Svg("M-22-182Q-20-204 0-204Q20-204 22-182Q10-194-22-182Z"), Gold.Darker(0.2f));
        p.Stroke("M-18-180Q-30-150-24-130M18-180Q30-150 24-130", Gold.Darker(0.2f), 8);
        p.Fill(Many(5, i => Star(-16 + i * 8, -202 - i % 2 * 4, 6, 3, 5)), Across(Red, Pink, Blue, Gold, Red));
        p.Eye(8, -182, 2.4f);
        p.Fill(Svg("M-80-90H-30L-36-60H-74Z"), Straw).Lines("M-78-80H-32", Wood, 2).With(Many(5, i => Circle(-74 + i * 10, -94, 6)), Across(Red, Gold, Pink, White, Blue));
        p.Stroke("M-76-90Q-56-120-34-90", Wood, 3);
        // The handle's curve peaks near (-55, -105), so the left arm's end at (-52, -104) meets
        // it.
        p.Stroke("M-20-140L-52-104M20-140L50-170", skin, 10);
        using (p.Finale(Movement.Glide))
        {
            // Petal heights cycle through -180, -194 and -208 while x advances by 12.
            p.Fill(Many(6, i => Circle(60 + i * 12, -180 - i % 3 * 14, 4)), Pink.Exact);
        }
    }
}
