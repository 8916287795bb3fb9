/*
 * Draws the van body with a dark opening in its side, lays three shelves of books over it, then
 * adds bumper, steps, wheels and lamp, and the awning as a separate part. Only the paint comes
 * from the dice; book sizes and colours come from arithmetic on the shelf and book numbers, so the
 * same bindings give the same shelves.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The travelling library: a rounded van facing right, its side propped open like an awning on shelves of books, steps let down.</summary>
internal sealed class BookVan : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Teal, Red, Navy, Forest, Coral);
        p.Shadow(270);
        p.Fill("M-290-40V-250Q-290-290-250-290H150Q200-290 220-240L270-150Q290-130 290-100V-40Z", paint)
            .With(Box(-290, -110, 580, 22), Cream).With(Box(-290, -88, 580, 10), paint.Darker(0.25f)).Shade(0.15f).Shine(0.06f);
        p.Fill("M160-270H200Q214-270 224-250L262-170H160Z", Azure.Lighter(0.3f)).Lines(Line(170, -180, 210, -260), White.Alpha(0.6f), 8).Shade(0.1f);
        p.Fill(Box(-266, -264, 400, 160, 8), Bark.Darker(0.3f));
        Colour[] spines = [.. HomeDetails.Bindings];
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var x = -262f;
            // The row ends by position, not by count: a new book starts while x is below 124, and
            // x moves on by the book's width plus a gap of 1.5.
            for (var i = 0; x < 124; i++)
            {
                // The remainders give widths of 12 to 21 and heights of 36 to 46. Book 1 on shelf
                // 0 is 12 + 7 % 4 * 3 = 21 wide and 36 + 5 % 3 * 5 = 46 tall.
                var wide = 12 + (i * 7 + shelf * 3) % 4 * 3;
                var tall = 36 + (i * 5 + shelf) % 3 * 5;
                // Subtracting tall from the top stands books of different heights on one base
                // line, -174 on shelf 0, just above the plank at -172.
                p.Fill(Box(x, -214 + shelf * 52 - tall + 40, wide, tall, 2), spines[(i + shelf * 4) % spines.Length]).With(Box(x, -214 + shelf * 52 - tall + 48, wide, 3), Gold.Alpha(0.7f));
                x += wide + 1.5f;
            }

            p.Fill(Box(-266, -172 + shelf * 52, 400, 6), Wood.Lighter(0.1f));
        }

        p.Fill(Box(-300, -46, 600, 16, 8), Steel.Darker(0.2f)).Round();
        p.Fill(Box(-40, -40, 80, 10, 3) | Box(-30, -26, 60, 10, 3), Steel).Round();
        foreach (var x in new[] { -190f, 190f })
        {
            p.Fill(Circle(x, -36, 40), Ink).With(Circle(x, -36, 20), Steel.Lighter(0.2f)).With(Circle(x, -36, 7), Slate).Round();
        }

        p.Fill(Circle(276, -116, 12), Lamplight);
        p.Part();
        p.Stroke(Line(-250, -270, -250, -350) | Line(110, -270, 110, -350), Steel.Darker(0.2f), 6);
        // Stripes are 84 apart along the top edge and 88 along the bottom, so they fan out as the
        // awning widens.
        p.Fill("M-290-280L-270-370H150L170-280Z", paint.Lighter(0.1f)).With(Many(5, i => Poly(-270 + i * 84, -370, -228 + i * 84, -370, -212 + i * 88, -280, -254 + i * 88, -280)), Cream).Shade(0.2f);
        p.Fill(Many(10, i => Oval(-266 + i * 44, -280, 22, 16)), paint.Lighter(0.1f)).Shade(0.2f);
    }
}
