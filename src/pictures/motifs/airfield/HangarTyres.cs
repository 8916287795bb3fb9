namespace Tavorin.Pictures.Motifs;

/// <summary>Spare landing wheels: two stacked flat and one stood on its edge.</summary>
internal sealed class HangarTyres : Motif
{
    public override void Draw(Pen p)
    {
        var hub = p.Dice.Pick(Red, Gold, Cream, Teal);
        p.Shadow(100);
        for (var i = 0; i < 2; i++)
        {
            p.Fill(Box(-100, -34 - i * 34, 120, 34, 16), Ink.Lighter(0.12f)).With(Oval(-40, -34 - i * 34, 30, 8), hub).Shine(0.15f);
        }

        Aviators.Wheel(p, 60, -56, 56, hub);
    }
}
