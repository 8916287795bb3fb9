/*
 * Draws one skep on a support that sets its height: the stool or the stone is drawn first and
 * fixes foot, and the dome, doorway, hackle and bees are all placed from foot. Style 2 adds the
 * hackle but still stands on the stone.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A coiled straw skep, its bands drawn round it: bare on a stone, on a wooden stool, or under a straw hackle like a little hat.</summary>
internal sealed class StrawSkep(int style = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        var foot = 0f;
        if (style == 1)
        {
            p.Fill(Box(-70, -70, 20, 70) | Box(50, -70, 20, 70) | Box(-10, -70, 20, 60), Bark).Round();
            p.Fill(Box(-100, -90, 200, 24, 6), Wood).Shine(0.2f).Shade();
            foot = -90;
        }
        else
        {
            p.Fill(Oval(0, -16, 110, 24), Slate.Lighter(0.35f)).Model();
            // The stone's top is at -16 - 24 = -40, so -26 seats the skep within its upper face
            // and not on its rim.
            foot = -26;
        }

        var dome = Svg("M-90 0C-96-90-60-170 0-172C60-170 96-90 90 0Z").Moved(0, foot);
        var straw = ApiaryTouches.Skep.Mix(Gold, d.Between(0, 0.3f));
        // Eight coils climb by 21 each; with foot at -90 their left ends run from -104 to -251.
        p.Fill(dome, straw).Lines(Many(8, i => Line(-110, foot - 14 - i * 21, 110, foot - 10 - i * 21)), straw.Darker(0.3f), 4)
            .Lines(Many(24, i => Line(-100 + i * 9, foot - 180, -100 + i * 9 + 6, foot)), straw.Lighter(0.3f).Alpha(0.3f), 2).Round(0.4f);
        p.Fill(Arch(-18, foot - 28, 36, 28), ApiaryTouches.Fuzz);
        if (style == 2)
        {
            p.Fill(Svg("M-70-120C-60-190 60-190 70-120L110-60Q0-90-110-60Z").Moved(0, foot), Straw.Mix(Gold, 0.3f))
                .Lines(Many(16, i => Line(-100 + i * 13, foot - 70, -40 + i * 6, foot - 180)), Bark.Alpha(0.4f), 2).Shade(0.2f);
            p.Fill(Circle(0, foot - 180, 12), Bark);
        }

        p.MeadowBee(40, foot - 40, 26, -20);
        p.MeadowBee(-70, foot - 110, 24, 20);
    }
}
