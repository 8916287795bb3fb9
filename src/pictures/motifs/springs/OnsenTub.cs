/*
 * Draws one of three wooden vessels, chosen by kind, from a shared wood and hoop colour. Each case
 * builds a tapered body with stave lines and two hoops, then lays an oval over its rim as water or
 * open mouth; steam, ladle or dipper follow so that they lie on top. Values of kind other than 0
 * and 1 fall to the single pail.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Cooper's work of the baths: a big hooped tub brimming and steaming (0), a stack of pails with a ladle (1), or one pail of water with a bamboo dipper (2).</summary>
internal sealed class OnsenTub(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick<Colour>(0xD8A868, 0xC89058, 0xE0B478);
        var hoop = d.Pick<Colour>(Bark, Navy, Copperish);
        switch (kind)
        {
            case 0:
                p.Shadow(110);
                // Staves converge with the taper: tops run from -88 to 88 in steps of 22, feet
                // from -76 to 76 in steps of 19.
                p.Fill(Svg("M-100-150L-86 0H86L100-150Z"), wood).Lines(Many(9, i => Line(-88 + i * 22, -150, -76 + i * 19, 0)), wood.Darker(0.25f), 2).Lines(Many(Line(-96, -120, 96, -120), Line(-90, -40, 90, -40)), hoop, 8).Round();
                p.Fill(Oval(0, -150, 100, 18), wood.Darker(0.2f));
                p.Fill(Oval(0, -148, 88, 13), Down(((Colour)0x8FE0D8).Exact, ((Colour)0x4FB8B8).Exact));
                p.Wisps(0, -160, 120, 3);
                break;
            case 1:
                p.Shadow(90);
                // The third pail's base is at -86, just above the 84-unit height of the two below,
                // so it rests across both; being last, it is painted over their rims.
                foreach (var (x, y, s) in new[] { (-50f, 0f, 1f), (50f, 0f, 1f), (0f, -86f, 1f) })
                {
                    p.Fill(Svg("M-44-84L-38 0H38L44-84Z").Moved(x, y), wood).Lines(Many(5, i => Line(x - 36 + i * 18, y - 84, x - 32 + i * 16, y)).Moved(0, 0), wood.Darker(0.25f), 2).Lines(Many(Line(x - 44, y - 64, x + 44, y - 64), Line(x - 40, y - 20, x + 40, y - 20)), hoop, 5).Round();
                    p.Fill(Oval(x, y - 84, 44, 9), wood.Darker(0.3f));
                }

                p.Stroke(Line(30, -170, 110, -60), Straw.Darker(0.1f), 7);
                p.Fill(Box(96, -70, 40, 30, 6), wood).Round();
                break;
            default:
                p.Shadow(70);
                p.Fill(Svg("M-60-110L-52 0H52L60-110Z"), wood).Lines(Many(6, i => Line(-50 + i * 20, -110, -44 + i * 18, 0)), wood.Darker(0.25f), 2).Lines(Many(Line(-58, -86, 58, -86), Line(-54, -24, 54, -24)), hoop, 6).Round();
                p.Fill(Oval(0, -110, 60, 12), Down(((Colour)0x8FE0D8).Exact, ((Colour)0x4FB8B8).Exact));
                p.Stroke(Line(-70, -210, 10, -118), Straw.Darker(0.1f), 7);
                p.Fill(Box(-10, -130, 40, 24, 4), Straw.Darker(0.1f)).Round();
                break;
        }
    }

    private static readonly Colour Copperish = 0xB86A3A;
}
