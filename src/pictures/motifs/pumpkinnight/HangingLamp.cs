namespace Tavorin.Pictures.Motifs;

/// <summary>A tin lamp with a candle in it, hung on a chain; the origin is the hook.</summary>
internal sealed class HangingLamp : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tin = d.Pick(Ink, Brick.Darker(0.2f), Forest.Darker(0.2f), HomeDetails.Brass.Darker(0.2f));
        var drop = d.Between(30, 70);
        p.Stroke(Many((int)(drop / 10), i => Oval(0, i * 10 + 5, 3, 6)), tin, 2.4f);
        using var lamp = p.At(0, drop);
        p.Fill(Poly(-30, 16, 30, 16, 0, -6).Rounded(4) | Circle(0, -6, 6), tin).Shine(0.2f);
        p.Fill(Poly(-24, 16, 24, 16, 28, 90, -28, 90).Rounded(4), Down(Lamplight, Gold.Exact)).Lines("M-12 16L-14 90M12 16L14 90M-26 52H26", tin, 3);
        p.Fill(Box(-34, 88, 68, 12, 4) | Poly(-16, 100, 16, 100, 0, 112), tin).Shine(0.2f);
        p.Halo(0, 52, 110);
    }
}
