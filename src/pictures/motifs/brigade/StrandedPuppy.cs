namespace Tavorin.Pictures.Motifs;

/// <summary>A fluffy puppy that wandered onto the ice, sitting with its ears up and waiting to be fetched.</summary>
internal sealed class StrandedPuppy : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Gold.Darker(0.1f), Wood.Lighter(0.15f), Bark.Lighter(0.25f));
        p.Shadow(50);
        p.Stroke(Curve(30, -10, 60, -20, 64, -50), coat, 10);
        p.Fill(Puff(0, -44, 40, 44, 7, p.Dice), coat).With(Oval(-6, -40, 16, 24), Cream).Shade(0.2f);
        using (p.At(-6, -110))
        {
            p.Fill(Oval(-30, 6, 12, 22).Turned(20, -30, 6) | Oval(30, 6, 12, 22).Turned(-20, 30, 6), coat.Darker(0.25f));
            p.Fill(Circle(0, 0, 30), coat).With(Oval(0, 14, 16, 11), Cream).Shade(0.15f);
            p.Fill(Oval(0, 8, 6, 4), Ink);
            p.Eye(-11, -6, 3.6f);
            p.Eye(11, -6, 3.6f);
            p.Fill(Box(-18, 24, 36, 8, 4), Blue);
        }
    }
}
