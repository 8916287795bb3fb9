namespace Tavorin.Pictures.Motifs;

/// <summary>A round little house made of one great gumdrop, with a round door, a window and a stubby chimney.</summary>
internal sealed class GumdropHut : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colour = d.Pick(Confection.Drops);
        p.Shadow(120);
        p.Fill(Box(40, -200, 28, 50, 4), Confection.Caramel).With(Box(40, -200, 28, 10), Confection.Vanilla).Round();
        p.Drop(0, 0, 120, colour);
        p.Fill(Arch(-30, -96, 60, 96), Confection.Chocolate.Lighter(0.15f)).With(Circle(18, -44, 5), Gold).Shade(0.2f);
        p.Stroke(Arch(-30, -96, 60, 96), Confection.Vanilla, 8);
        p.Window(Circle(-70, -80, 17), Confection.Vanilla);
        p.Window(Circle(68, -88, 15), Confection.Vanilla);
        p.Fill(Many(9, i => Circle(-100 + i * 25, -2, 9)), Confection.Vanilla).Shade(0.2f);
        p.SugarGlint(-40, -130, 14);
    }
}
