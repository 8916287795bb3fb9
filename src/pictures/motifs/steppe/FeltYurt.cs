/*
 * Assembles the tent from wall and roof up to the crown, then fits the door in front. Cover and
 * door colours are picked separately, and both flags leave that choice alone: snowy adds white
 * over the roof and ground, lit swaps the panelled door for a glowing opening.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round felt tent with a painted door, its roof bound with ropes and a stovepipe through the crown.</summary>
internal sealed class FeltYurt(bool snowy = false, bool lit = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cover = d.Pick(SteppeKit.Lapis, SteppeKit.Crimson, SteppeKit.Jade, Navy);
        var door = d.Pick(SteppeKit.Saffron, Orange, SteppeKit.Crimson, Coral);
        var wall = Box(-104, -96, 208, 96, 10);
        var roof = Svg("M-112-90Q-60-128-18-152H18Q60-128 112-90Q0-78-112-90Z");
        p.Shadow(120);
        // Nine stars run from -90 to 86 in steps of 22, at y -85, the middle of the band from -96
        // to -74.
        p.Fill(wall, SteppeKit.Felt).With(Box(-104, -96, 208, 22), cover).With(Many(9, i => Star(-90 + i * 22, -85, 7, 3, 4)), White)
            .With(Line(-104, -50, 104, -50).Thick(4) | Line(-104, -26, 104, -26).Thick(4), Bark.Alpha(0.7f)).With(Box(-104, -10, 208, 10), cover.Darker(0.2f)).Round(0.3f);
        p.Fill(roof, SteppeKit.Felt.Darker(0.04f)).With(Svg("M-112-90Q-60-112-30-132L-20-96Q0-88 20-96L30-132Q60-112 112-90Q0-78-112-90Z"), cover.Lighter(0.1f))
            .Lines(Many(5, i => Line(-80 + i * 40, -96, -12 + i * 6, -146)), Bark.Alpha(0.5f), 3).Shade(0.16f);
        // Snow goes on before the crown and stovepipe, so they stand clear of it.
        if (snowy)
        {
            p.Fill(Svg("M-110-90Q-60-126-18-152H18Q60-126 110-90Q96-96 80-90Q70-100 50-94Q30-104 0-96Q-30-104-50-94Q-72-102-92-90Z"), White).Shade(0.1f);
            p.Fill(Oval(0, -2, 120, 10), White);
        }

        p.Fill(Box(-18, -160, 36, 10, 3), Bark);
        p.Fill(Box(40, -196, 12, 60), Steel.Darker(0.2f)).With(Box(36, -200, 20, 8), Slate).Round();
        // The frame is 6 units larger than the opening at the sides and top, so a rim of door
        // colour remains even when lit.
        p.Fill(Box(-30, -84, 60, 84, 3), door.Darker(0.2f));
        if (lit)
        {
            p.Fill(Box(-24, -78, 48, 78), Lamplight);
            p.Halo(0, -40, 90);
        }
        else
        {
            p.Fill(Box(-24, -78, 48, 78), door).With(Box(-20, -74, 40, 34) | Box(-20, -36, 40, 32), door.Lighter(0.2f))
                .Lines(Svg("M-12-64h24v14h-16v-8h8M-12-26h24v14h-16v-8h8"), SteppeKit.Crimson, 3).With(Circle(14, -40, 3), Gold).Shade(0.12f);
        }
    }
}
