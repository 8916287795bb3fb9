/*
 * Paints a house from the ground up: stone storey, timber storey with its balcony, then chimney
 * and roof. The snowy flag puts snow on the balcony and roof, leaves out the flower boxes and
 * fixes the roof colour. A local function draws each shuttered window, and the side ones are given
 * once and mirrored.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Chalet(bool snowy = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (timber, shutter, bloom) = (Wood.Mix(p.Dice.Pick(Orange, Bark, Brick), 0.35f), p.Dice.Pick(Forest, Red, Teal, Blue), p.Dice.Pick(Red, Pink, Coral));
        p.Shadow(112);
        p.Fill(Box(-82, -56, 164, 57), Peach.Lighter(0.55f)).With(Box(-82, -13, 164, 14), Slate)
            .With(Many(11, i => Box(-81 + i * 15, -11 + i % 2 * 3, 13, 7, 3)), Steel).Cast(Box(-82, -56, 164, 14));
        p.Fill(Arch(-13, -41, 26, 42), shutter).Lines(Rustic.Uprights(-7, -41, 14, 42, 3), shutter.Darker(), 1).With(Circle(8, -19, 2), Gold);
        p.Both(() => Shuttered(48, -39));
        p.Part();
        p.Fill(Poly(-86, -54, -86, -116, 0, -164, 86, -116, 86, -54), timber).Lines(Rustic.Courses(-90, -160, 180, 104, 14), timber.Darker(0.3f), 1.3f)
            .Cast(Line(-100, -102, 0, -158, 100, -102).Thick(18), 0.32f);
        p.Both(() => Shuttered(52, -104));
        Shuttered(0, -106);
        p.Window(Circle(0, -131, 7));
        p.Stroke(Rustic.Uprights(-92, -76, 184, 20, 24), Straw, 4.5f);
        p.Stroke(Rustic.Courses(-95, -77, 190, 22, 2), Bark, 5);
        if (snowy)
        {
            p.SnowOn(Line(-94, -80, 94, -80), 6);
        }
        else
        {
            // The steps give four flower boxes, at x = -68, -23, 22 and 67.
            for (var x = -68; x < 70; x += 45)
            {
                // A for loop shares one variable between its passes, so the lambda gets its own
                // copy and can't see a later value.
                var middle = x;
                p.Fill(Puff(x, -77, 19, 9, 9, p.Dice), Green.Darker(0.15f));
                p.Fill(Many(9, i => Circle(middle - 14 + i * 3.5f, -81 + i % 3 * 4, 2.8f)), bloom);
            }
        }

        p.Part();
        // The chimney is painted before the roof, which covers its foot.
        p.Fill(Box(40, -176, 18, 42), Slate).With(Box(40, -176, 18, 6), Ink).Shade();
        p.Fill(Poly(-116, -98, -116, -112, 0, -178, 116, -112, 116, -98, 0, -161).Rounded(3), snowy ? Bark : p.Dice.Pick(Brick, Red, Slate)).Lines("M-116-98L0-161L116-98", Bark.Darker(), 7).Shine(0.04f);
        if (snowy)
        {
            p.SnowOn(Line(-112, -115, 0, -177, 112, -115), 13);
        }

        p.ChimneySmoke(49, -176);

        void Shuttered(float x, float y)
        {
            // The board is 40 wide and the window 18, so 11 of shutter shows on each side.
            p.Fill(Box(x - 20, y - 1, 40, 21, 2), shutter).With(Circle(x - 15.5f, y + 8, 1.8f) | Circle(x + 15.5f, y + 8, 1.8f), Cream);
            p.Window(Box(x - 9, y, 18, 19));
        }
    }
}
