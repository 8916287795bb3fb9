/*
 * Draws its bottles by one routine, to which a derived class such as PotionPhial supplies just the
 * shape number. That number selects the glass outline, the liquid and the height of the neck.
 * Cork, highlight and label are placed from the neck, so a new shape needs all three values.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A corked bottle of something that glows. Each shape of bottle is a motif of its own.</summary>
internal abstract class Potion(int shape) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var liquid = d.Pick<Colour>(0x9BE36A, 0xC08CFF, 0x7FE0E8, 0xFF8AB8, 0xFFC24A, 0x6FA8FF);
        var glass = ((Colour)0xDCEAF4).Alpha(0.9f);
        p.Shadow(50);
        // Shape 0 cuts the liquid's circle off at -80 to give it a level surface. Numbers other
        // than 0, 1 and 2 fall to the last arm.
        var (body, fill, neck) = shape switch
        {
            0 => (Circle(0, -58, 56) | Box(-16, -150, 32, 60), Circle(0, -58, 48) & Box(-60, -80, 120, 80), -150f),
            1 => (Box(-24, -180, 48, 180, 10), Box(-20, -140, 40, 136, 8), -180f),
            2 => (Box(-50, -110, 100, 110, 14) | Box(-30, -130, 60, 24, 6), Box(-44, -84, 88, 80, 10), -130f),
            _ => (Svg("M0-10C-40-40-66-70-56-100C-48-124-16-126 0-104C16-126 48-124 56-100C66-70 40-40 0-10Z") | Box(-12, -150, 24, 50), Svg("M0-16C-34-42-56-66-50-90H50C56-66 34-42 0-16Z"), -150f),
        };
        p.Fill(body, glass).With(fill, Down(liquid.Lighter(0.3f).Exact, liquid.Exact)).With(Leaf(-30, -40, -26, neck + 30, 6), White.Alpha(0.7f)).Shade(0.1f);
        p.Fill(Box(-14, neck - 22, 28, 26, 6), Wood).Round();
        if (shape is 1 or 2)
        {
            p.Fill(Box(-26, neck + 50, 52, 30, 4), Cream.Mix(Straw, 0.4f)).Lines(Line(-16, neck + 62, 16, neck + 62) | Line(-12, neck + 70, 12, neck + 70), Bark.Alpha(0.6f), 2).Shade(0.2f);
        }

        using (p.Finale())
        {
            p.Glow(0, -50, 80, liquid.Exact, 0.3f);
        }
    }
}
