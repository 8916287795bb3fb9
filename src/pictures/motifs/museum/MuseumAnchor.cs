namespace Tavorin.Pictures.Motifs;

/// <summary>A great ship's anchor standing on a block of wood, its ring and cable still on it.</summary>
internal sealed class MuseumAnchor : Motif
{
    public override void Draw(Pen p)
    {
        var iron = p.Dice.Pick(Slate.Darker(0.2f), Ink.Lighter(0.2f), Navy.Darker(0.1f));
        p.Shadow(100);
        p.Fill(Box(-110, -40, 220, 40, 6), Exhibits.Mahogany).Shade();
        var shank = Box(-12, -300, 24, 240, 8) | Box(-70, -270, 140, 18, 8) | (Circle(0, -320, 30) - Circle(0, -320, 16));
        var arms = Curve(-110, -110, -90, -50, 0, -40, 90, -50, 110, -110).Thick(26) | Poly(-130, -120, -96, -120, -110, -150) | Poly(130, -120, 96, -120, 110, -150);
        p.Fill(shank | arms, iron).Shade(0.25f).Shine(0.1f);
        p.Stroke(Curve(-16, -326, -80, -300, -110, -200, -90, -60), Straw.Darker(0.2f), 12);
    }
}
