namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden swing hung from an A-frame, the seat at rest.</summary>
internal sealed class GardenSwing : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        p.Stroke(Many(Line(-110, 0, -80, -220, -50, 0), Line(110, 0, 80, -220, 50, 0), Line(-80, -220, 80, -220)), Wood.Darker(0.1f), 12);
        p.Stroke(Many(Line(-20, -220, -20, -60), Line(30, -220, 30, -60)), Straw.Darker(0.2f), 4);
        p.Fill(Box(-36, -64, 82, 14, 4), p.Dice.Pick(BrigadeKit.Engine, Teal, Gold)).Shade();
    }
}
