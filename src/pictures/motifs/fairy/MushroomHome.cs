/*
 * Builds a mushroom house from the ground up, with the tall flag choosing stalk height, cap
 * colours and an extra window and balcony. The cap is drawn last, in its own space at the stalk's
 * top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class MushroomHome(bool tall = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (height, cap) = (tall ? 180 : 118, tall ? p.Dice.Pick(Red, Coral, Red, Orange) : p.Dice.Pick(Red, Gold, Orange, Violet, Teal, Pink, Blue));
        p.Shadow(84);
        // The stalk path is 100 units high, so scaling by height / 100 gives 118 or 180.
        p.Fill(Svg("M-56 0C-74-34-52-70-42-100H42C52-70 74-34 56 0Z").Scaled(1, height / 100f), p.Dice.Pick<Colour>(0xFBDC94, 0xFAC98C, 0xFFE9A8))
            .With(Many(8, i => Oval(i * 18 - 63, -3 - i % 2 * 4, 8, 6)), Slate).Round().Cast(Oval(0, -height, 70, 32));
        p.Door(-16, 0);
        p.Window(Circle(32, -48, 11), Wood);
        p.Fill(Many(4, i => Circle(21 + i * 7, -29, 4)), Coral);
        p.Fill(Box(16, -28, 32, 7, 2), Forest);
        if (tall)
        {
            p.Window(Arch(-12, -128, 24, 34), Wood);
            p.Stroke("M-30-72H30V-86H-30ZM-18-72v-14M-6-72v-14M6-72v-14M18-72v-14", Bark, 3);
        }

        p.Part();
        // This shifted, slightly tilted space lasts to the end of the method.
        using var roof = p.At(0, 6 - height, p.Dice.Near(0, 6));
        p.Chimney(-44, -44);
        p.MushroomCap(cap);
        p.Window(Arch(4, -52, 22, 28), Bark);
    }
}
