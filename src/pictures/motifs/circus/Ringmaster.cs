namespace Tavorin.Pictures.Motifs;

/// <summary>The ringmaster in his tailcoat and top hat, one arm flung up to welcome the crowd.</summary>
internal sealed class Ringmaster : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(52);
        new Artiste(CircusCostume.Tails, new(0, -84), -2, [-26, -104, -36, -70], [30, -150, 46, -186], [-8, -46, -12, -14], [8, -46, 12, -14]) { Nod = -8 }.Draw(p, () =>
        {
            p.Stroke(Line(-38, -72, -44, 0), Ink, 5).Lines(Line(-39, -72, -45, 0), Slate, 1.6f);
            p.Fill(Circle(-38, -74, 5), Gold);
        });
    }
}
