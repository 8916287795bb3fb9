namespace Tavorin.Pictures.Motifs;

/// <summary>A pulley lift: a wheel on a beam, its rope down to a hanging basket of goods. The origin is at the beam's wall end.</summary>
internal sealed class BoughPulley(bool laden = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Box(0, -12, 150, 24, 4), Woodfolk.Oak).Round();
        p.Fill(Line(0, 60, 80, 4).Thick(14), Woodfolk.Oak.Darker(0.15f)).Round();
        p.Stroke(Line(110, 16, 110, 280) | Line(150, 16, 150, 200), Woodfolk.Rope, 5);
        p.Fill(Circle(130, 12, 24), Slate).With(Circle(130, 12, 8), Gold).Lines(Many(3, i => Line(130, 12, 130 + 20 * MathF.Cos(i * 2.1f), 12 + 20 * MathF.Sin(i * 2.1f))), Slate.Darker(0.3f), 4).Model();
        p.Stroke(Line(110, 280, 74, 320) | Line(110, 280, 146, 320), Woodfolk.Rope, 4);
        p.Fill(Svg("M64 314H156L146 400H74Z"), Woodfolk.Wicker).Lines(Many(4, i => Line(66, 330 + i * 18, 154, 330 + i * 18)), Woodfolk.Wicker.Darker(0.3f), 3).Shade(0.25f);
        if (laden)
        {
            p.Fill(Circle(86, 310, 16) | Circle(112, 302, 18) | Circle(136, 310, 15), d.Pick(Red, Orange, Gold)).Model();
        }

        p.Fill(Oval(150, 200, 10, 18), Slate.Darker(0.2f));
    }
}
