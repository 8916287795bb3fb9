/*
 * Paints the same cabin twice through a local function, at ground level and 80 higher, then adds
 * the landing, steps and handrail over them. The colours are picked as pairs, so the two storeys
 * match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The site office: two portable cabins, one on the other, with a stair up the side.</summary>
internal sealed class SiteCabin : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (lower, upper) = d.Pick<(Colour, Colour)>((Blue.Lighter(0.15f), Steel.Lighter(0.2f)), (Forest.Lighter(0.2f), Cream), (Teal, Lemon.Lighter(0.2f)), (Steel, Blue.Lighter(0.2f)), (Red.Lighter(0.1f), Cream.Darker(0.05f)));
        p.Shadow(120);
        Cabin(0, lower, door: true);
        Cabin(-80, upper, door: true);
        p.Stroke(Many(Line(150, 0, 150, -76), Line(100, -80, 156, -80)), Slate, 4);
        // Eight treads climb 9.5 and shift 6.5 each, from y = -10 to -76.5, just short of the
        // landing at -80.
        p.Stroke(Many(8, i => Line(104 + i * 6.5f, -10 - i * 9.5f, 126 + i * 6.5f, -10 - i * 9.5f)), Slate.Darker(0.1f), 4);
        p.Stroke(Many(Line(108, -6, 160, -74, 160, -106), Line(104, -110, 160, -110)), Steel.Darker(0.2f), 3);

        // The storey's offset lasts until this function returns; otherwise it would also move the
        // next cabin and the stair.
        void Cabin(float y, Colour paint, bool door)
        {
            using var storey = p.At(0, y);
            p.Fill(Box(-104, -76, 208, 76, 3), paint).Lines(Many(20, i => Line(-100 + i * 10.5f, -72, -100 + i * 10.5f, -4)), paint.Darker(0.12f), 1.6f)
                .With(Box(-104, -76, 208, 7), paint.Darker(0.25f)).With(Box(-104, -6, 208, 6), paint.Darker(0.3f)).Shade(0.1f);
            p.Window(Box(-86, -58, 44, 30), White);
            p.Window(Box(-28, -58, 44, 30), White);
            if (door)
            {
                p.Fill(Box(40, -66, 32, 60, 2), paint.Darker(0.2f)).With(Box(46, -58, 20, 16), Down(Navy, Azure)).With(Circle(66, -34, 2.4f), Gold);
            }
        }
    }
}
