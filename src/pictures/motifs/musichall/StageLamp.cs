namespace Tavorin.Pictures.Motifs;

/// <summary>A spotlight hung from a bar by its yoke, shining down; the origin is the hook at its top.</summary>
internal sealed class StageLamp : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var can = p.Dice.Pick(Ink, Slate, Red.Darker(0.2f), Navy);
        using var tilt = p.At(0, 0, p.Dice.Near(0, 18));
        p.Stroke("M0 0V30M-46 30H46M-46 30V96M46 30V96", Slate, 9);
        p.Fill("M-40 40H40L52 150Q0 170-52 150Z", can).With(Box(-40, 56, 80, 10), can.Lighter(0.25f)).Round();
        p.Fill(Oval(0, 152, 52, 18), Outward(((Colour)0xFFFBE0).Exact, Lamplight)).Lines(Oval(0, 152, 52, 18), can.Darker(0.3f), 4);
        p.Fill(Circle(46, 96, 9) | Circle(-46, 96, 9), Gold).Shine();
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(0, 170, 110, Lamplight, 0.45f);
        }
    }
}
