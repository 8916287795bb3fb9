/*
 * Chooses one of four arrangements from the constructor's number and paints it. The cut wheel is
 * drawn by hand, while the other three arrangements place whole cheeses through the local function
 * Wheel, which shares the pen and dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Golden wheels of cheese: one great wheel cut open, a pyramid, a tall stack or a row on a straw mat.</summary>
internal sealed class CheesePile(int heap = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The remainder lets heap be any number: 6 gives case 2. A negative remainder, such as -1,
        // falls to default.
        switch (heap % 4)
        {
            case 0:
                p.Shadow(100);
                p.Fill(Box(-96, -92, 192, 92, 40), Orange.Mix(Gold, 0.5f)).With(Oval(0, -78, 80, 11), Gold.Lighter(0.2f)).Round();
                p.Fill(Poly(40, -50, 100, -86, 112, -40, 60, -18), Lemon.Mix(Cream, 0.3f)).With(Circle(78, -50, 6) | Circle(92, -64, 4) | Circle(70, -34, 4), Gold.Darker(0.1f)).Shade(0.15f);
                p.Stroke("M60-18L100-86", Orange, 5);
                break;
            case 1:
                p.Shadow(90);
                foreach (var (x, y) in new[] { (-86, -50), (-28, -50), (30, -50), (-57, -96), (1, -96), (-28, -142) })
                {
                    // The list holds left edges; adding 28, half the width, gives the centre Wheel
                    // expects.
                    Wheel(x + 28, y, 56);
                }

                break;
            case 2:
                p.Shadow(60);
                for (var i = 0; i < 5; i++)
                {
                    // Widths fall from 84 to 60 so the stack tapers, with a separate sideways
                    // nudge for each cheese.
                    Wheel(d.Near(0, 4), -36 - i * 40, 84 - i * 6);
                }

                break;
            default:
                p.Shadow(100);
                p.Fill(Box(-104, -18, 208, 18, 6), Straw).Lines(Many(12, i => Line(-100 + i * 17, -18, -96 + i * 17, 0)), Straw.Darker(0.2f), 2).Shade(0.2f);
                for (var i = 0; i < 4; i++)
                {
                    Wheel(-75 + i * 50, -18, 48);
                }

                Wheel(-50, -58, 48);
                Wheel(0, -58, 48);
                break;
        }

        // Takes the centre x and the bottom y. Width 48 on foot -18 gives height 28.8 and a top at
        // -46.8.
        void Wheel(float x, float foot, float width)
        {
            var height = width * 0.6f;
            p.Fill(Box(x - width / 2, foot - height, width, height, height / 2), d.Pick(Gold, Gold, Orange, Red, Gold.Darker(0.1f)))
                .With(Oval(x, foot - height * 0.78f, width * 0.36f, height * 0.12f), Gold.Lighter(0.25f)).Round();
        }
    }
}
