namespace Tavorin.Pictures.Motifs;

/// <summary>A little camp stove with its blue flame and a kettle steaming on top, a tin mug beside it.</summary>
internal sealed class CampStove : Motif
{
    public override void Draw(Pen p)
    {
        var kettle = p.Dice.Pick(Red, Teal, Gold, Blue);
        p.Shadow(70);
        p.Stroke("M-50 0L-30-50M50 0L30-50", Slate, 6);
        p.Fill(Box(-44, -64, 88, 18, 4), Steel).Shade(0.2f);
        p.Fill(Box(-34, -76, 68, 12, 4), ((Colour)0x7CB8FF).Exact);
        p.Fill("M-50-80Q-56-140 0-146Q56-140 50-80Z", kettle).With(Box(-52, -96, 104, 8), kettle.Darker(0.2f)).Model();
        p.Stroke("M50-110L86-134", kettle.Darker(0.1f), 10);
        p.Stroke("M-30-146Q0-190 30-146", Slate, 6);
        p.Fill(Box(70, -50, 36, 50, 8), Steel.Lighter(0.1f)).Round();
        using (p.Finale(Movement.Bob))
        {
            p.Fill(Circle(96, -150, 12) | Circle(108, -176, 16) | Circle(96, -206, 20), White.Exact.Alpha(0.6f));
        }
    }
}
