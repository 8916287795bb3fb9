/*
 * Paints a seated figure in two stages divided by a call to Part: first the rocking chair, then
 * the knitter and her work. The chair has its own dice pick, while dress, shawl and wool come from
 * Paints. Within the second stage the order matters, because hands and glasses must land on top of
 * what they touch.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Grandmother knitting a long striped scarf in her rocking chair, the scarf trailing to the floor.</summary>
internal sealed class ColdRockingGranny : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (dress, shawl, wool) = p.Paints();
        var chair = d.Pick(Wood, Bark, Brick.Mix(Bark, 0.4f));
        p.Shadow(120);
        p.Stroke("M-120-10Q0 20 120-10", chair, 10);
        p.Stroke("M-80-150V-260Q-70-300-40-300M-80-150H40M-70-150L-60-4M30-150L50-4", chair, 12);
        p.Fill(Box(-86, -300, 60, 160, 20), chair.Lighter(0.15f)).Lines(Many(3, i => Line(-72 + i * 16, -290, -72 + i * 16, -150)), chair.Darker(0.2f), 4);
        p.Part();
        p.Fill(Line(10, -150, 50, -150, 60, -40).Limb(34, 30, 26), dress.Darker(0.15f));
        p.Fill(Oval(66, -30, 22, 10), Plum.Darker(0.2f));
        p.Fill("M-60-150C-64-230-44-260-10-262C20-260 36-230 30-150Z", dress).Shade(0.16f);
        p.Fill("M-56-250Q-14-270 24-250L34-190Q-14-176-60-190Z", shawl).Shade(0.14f);
        p.Fill(Circle(-10, -290, 26), 0xF2C6A6).With(Circle(2, -284, 4), Coral.Alpha(0.45f)).Lines("M-2-276Q4-272 10-276", Ink, 1.6f);
        p.Fill(Puff(-16, -310, 28, 18, 8, d), Steel.Lighter(0.4f)).With(Circle(-30, -326, 12), Steel.Lighter(0.3f));
        p.Stroke(Circle(-4, -292, 7) | Circle(12, -292, 7), Ink, 1.6f);
        p.Stroke("M20-200L80-250M30-190L90-230", Steel, 3);
        // Alternating wool and white as five colours across the shape gives the scarf its stripes.
        p.Fill(Svg("M40-200Q70-210 76-190L90-40Q94-10 70-8L60-4Q50-60 40-200Z"), Across(wool, White, wool, White, wool)).Shade(0.1f);
        // The hands come after needles and scarf to cover the needles' lower ends at (20, -200)
        // and (30, -190). Their colour literal repeats the face's, so change both together.
        p.Fill(Circle(10, -200, 12) | Circle(40, -196, 12), 0xF2C6A6);
        p.Eye(8, -292, 2.4f);
    }
}
