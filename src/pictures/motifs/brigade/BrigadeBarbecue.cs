namespace Tavorin.Pictures.Motifs;

/// <summary>A round kettle barbecue with sausages on the grill and a friendly little flame and curl of smoke.</summary>
internal sealed class BrigadeBarbecue : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke(Many(Line(-40, -70, -56, 0), Line(40, -70, 56, 0), Line(0, -70, 0, 0)), Ink.Lighter(0.2f), 7);
        p.Fill(Svg("M-70-110H70Q70-50 0-50Q-70-50-70-110Z"), Ink.Lighter(0.1f)).Shine(0.1f, 0.4f);
        p.Fill(Many(4, i => Box(-52 + i * 28, -124, 22, 12, 6)), Brick).Model();
        using (p.Finale(Movement.Pulse))
        {
            p.Fill(Svg("M-10-112Q-14-140 4-160Q0-140 14-130Q16-116 8-112Z"), Orange.Exact);
            p.Fill(Puff(20, -190, 26, 18, 5, p.Dice) | Puff(34, -230, 18, 14, 5, p.Dice), Steel.Lighter(0.4f).Exact.Alpha(0.6f));
        }
    }
}
