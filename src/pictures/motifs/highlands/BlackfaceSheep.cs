/*
 * Draws one sheep whose pose number adjusts a shared drawing instead of choosing a separate one:
 * it scales the lamb, drops the body when lying and moves the head when grazing. Any number other
 * than 1, 2 or 3 gives the standing ewe.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hill ewe with a black face, curled horns and a dab of the shepherd's marking dye: 0 standing, 1 grazing, 2 a lamb, 3 lying.</summary>
internal sealed class BlackfaceSheep(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wool = d.Pick<Colour>(0xE8E0D0, 0xDCD2C0, 0xD8CDB6);
        var mark = d.Pick(Red, Blue, Coral, Violet, Green);
        // The frame stays open until the method ends, so the lamb's shadow shrinks with it.
        using var _ = p.At(0, 0, 0, pose == 2 ? 0.6f : 1);
        p.Shadow(86);
        var lying = pose == 3;
        if (!lying)
        {
            p.Fill(Box(-50, -50, 12, 48, 5) | Box(30, -50, 12, 48, 5) | Box(-34, -50, 12, 50, 5) | Box(46, -50, 12, 50, 5), Ink);
        }

        // With no legs drawn, lowering the fleece by 36 takes its centre from y -84 to -48 and
        // sets it near the ground.
        var drop = lying ? 36f : 0;
        p.Fill(Puff(0, -84 + drop, 76, 40, 9, d), wool).With(Oval(-20, -110 + drop, 26, 14), mark.Alpha(0.85f)).Lines(Many(5, i => Curve(-50 + i * 24, -110 + drop, -56 + i * 24, -90 + drop, -48 + i * 24, -70 + drop)), wool.Darker(0.15f), 3).Shade(0.3f, 0.34f).Shine(0.05f);
        var (hx, hy, turn) = pose == 1 ? (76f, -40f, 50f) : (80f, -110f + drop, 10f);
        using (p.At(hx, hy, turn))
        {
            p.Fill(Leaf(-8, -6, -30, 2, 9), Ink);
            // A lamb keeps the white blaze in the shape but at zero opacity, so its face stays
            // plain.
            p.Fill(Svg("M-14-14Q6-24 30-4Q36 8 26 14Q6 18-12 8Z"), Ink.Lighter(0.1f)).With(Oval(26, 6, 5, 4), Slate).With(Box(4, -20, 6, 30), White.Alpha(pose == 2 ? 0 : 0.8f)).Shade(0.1f);
            if (pose != 2)
            {
                p.Stroke(Svg("M-8-12C-28-24-40 0-26 12C-16 20-6 10-14 2"), Straw.Mix(Bark, 0.3f), 8);
            }

            p.Eye(10, -4, 2.6f);
        }
    }
}
