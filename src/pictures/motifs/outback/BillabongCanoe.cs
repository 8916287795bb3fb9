namespace Tavorin.Pictures.Motifs;

/// <summary>A bright canoe drifting on the billabong with a paddler in a sun hat.</summary>
internal sealed class BillabongCanoe : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hull = d.Pick(Red, Gold, Coral, Teal);
        using (p.At(0, -10, 0, 0.8f))
        {
            p.Bushie(-4, [(40, -40), (60, -30)], d.Pick(Azure, Lemon.Darker(0.1f), Pink), () => p.Stroke(Line(10, -80, 80, 30), Wood.Darker(0.2f), 7), seated: true, hatColour: Straw);
        }

        p.Fill(Svg("M-150-30Q0-20 150-30Q120 6 0 8Q-120 6-150-30Z"), hull).With(Box(-150, -30, 300, 8), hull.Lighter(0.3f)).Shade(0.2f);
        p.Waterline(150);
    }
}
