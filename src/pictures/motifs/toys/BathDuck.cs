namespace Tavorin.Pictures.Motifs;

/// <summary>A rubber duck facing right, yellow or in a brighter colour, sometimes in a little sailor's hat.</summary>
internal sealed class BathDuck : Motif
{
    public override void Draw(Pen p)
    {
        var (d, rubber) = (p.Dice, p.Dice.Pick(Lemon, Lemon, Gold, Pink, Azure, Orange));
        p.Shadow(70);
        p.Fill("M-80-70Q-96-110-74-104Q-50-72-10-80C-30-120-10-170 30-170C70-170 86-130 68-96C100-80 96-10 40 0H-40C-80-6-90-40-80-70Z", rubber)
            .With(Leaf(-48, -54, 20, -40, 30, 8), rubber.Darker(0.12f)).Model();
        p.Fill("M62-132Q96-136 110-122Q96-106 64-112Z", Orange).Shade(0.2f);
        p.Eye(46, -138, 7);
        if (d.Chance(0.3f))
        {
            p.Fill("M-4-160Q30-196 66-160Z", Navy).With(Box(-6, -166, 74, 8, 4), White).Shade(0.15f);
        }
    }
}
