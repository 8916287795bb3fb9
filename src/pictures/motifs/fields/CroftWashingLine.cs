/*
 * Sets up props and rope, then walks from left to right placing garments until the position
 * reaches 110. Each pass picks a colour and a kind, opens a scaled frame and calls a local
 * function that both draws the garment and returns its width, which moves the position on.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A washing line sagging between two props, hung with shirts, socks, a dress and a sheet, pegged and lifting in the breeze.</summary>
internal sealed class CroftWashingLine : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colours = d.Shuffled<Colour>(Coral, Azure, Gold, Pink, Teal, Violet, Red, Lime, Blue, Orange);
        p.Shadow(170);
        p.Stroke("M-190 0V-250M190 0V-250", Wood.Darker(0.1f), 10);
        p.Stroke("M-204-250H-176M176-250H204", Wood.Darker(0.2f), 8);
        p.Stroke("M-190-246Q0-200 190-246", Slate.Lighter(0.2f), 3);
        var x = -170f;
        var k = 0;
        // Widths of 60 to 80 advance x by 88 to 114, so the run from -170 holds three or four
        // garments.
        while (x < 110)
        {
            var y = -246 + 46 * (1 - (x / 190) * (x / 190));
            var cloth = colours[k % colours.Length];
            // Neighbours may still match: k = 0 with a roll of 3 and k = 1 with a roll of 2 both
            // give a towel.
            var kind = (k + d.Count(0, 4)) % 5;
            using (p.At(x, y, d.Near(0, 4), 1.3f))
            {
                var width = kind switch
                {
                    0 => Shirt(cloth),
                    1 => Socks(cloth),
                    2 => Dress(cloth),
                    3 => Towel(cloth),
                    _ => Trousers(cloth),
                };
                // The 1.3 repeats the frame's scale, because widths are returned unscaled; change
                // both together. A shirt moves x by 80 * 1.3 + 10 = 114.
                x += width * 1.3f + 10;
            }

            k++;
        }

        float Shirt(Colour c)
        {
            p.Fill("M0 0H70L92 22L80 34L70 26V90H0V26L-10 34L-22 22Z", c).Lines("M35 4V90", c.Darker(0.2f), 2).With(Many(3, i => Circle(35, 20 + i * 22, 2.5f)), White).Shade(0.14f);
            Pegs(8, 62);
            return 80;
        }

        float Socks(Colour c)
        {
            p.Fill("M0 0H16V44Q16 52 26 54L34 56Q38 66 26 66H8Q0 66 0 56Z", c).With(Box(0, 0, 16, 10), White).Shade(0.14f);
            p.Fill("M30 0H46V44Q46 52 56 54L64 56Q68 66 56 66H38Q30 66 30 56Z", c.Darker(0.1f)).With(Box(30, 0, 16, 10), White).Shade(0.14f);
            // One peg per sock, at the middle of each 16-wide cuff.
            Pegs(8, 38);
            return 60;
        }

        float Dress(Colour c)
        {
            p.Fill("M10 0H50L52 30L76 110H-16L8 30Z", c).With(Many(8, i => Circle(4 + i % 4 * 18, 50 + i / 4 * 30, 4)), White.Alpha(0.8f)).Lines("M8 30H52", c.Darker(0.2f), 4).Shade(0.14f);
            Pegs(14, 46);
            return 70;
        }

        float Towel(Colour c)
        {
            p.Fill("M0 0H66V86Q33 94 0 86Z", c).Lines("M0 70H66M0 76H66", White, 3).Shade(0.12f);
            Pegs(6, 60);
            return 66;
        }

        float Trousers(Colour c)
        {
            p.Fill("M0 0H60L64 104H38L30 34L22 104H-4Z", c).Lines("M0 8H60", c.Darker(0.2f), 4).Shade(0.14f);
            Pegs(4, 56);
            return 64;
        }

        // Draws in whichever garment frame is open, with each peg straddling the cloth's top edge
        // at y = 0. Call it after the fill, or the cloth covers the pegs.
        void Pegs(float a, float b) => p.Fill(Box(a - 3, -8, 6, 16, 2) | Box(b - 3, -8, 6, 16, 2), Wood);
    }
}
