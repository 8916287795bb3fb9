namespace Tavorin.Pictures.Motifs;

/// <summary>A rider standing tall on a cantering white horse, one leg stretched out behind.</summary>
internal sealed class BarebackRider : Motif
{
    public override void Draw(Pen p)
    {
        new CircusHorse().Draw(p);
        p.Part();
        using (p.At(CircusHorse.Back.X + 4, CircusHorse.Back.Y + 4, 0, 0.95f))
        {
            new Artiste(CircusCostume.Spangles, new(0, -84), 10, [-40, -150, -58, -180], [44, -140, 76, -160], [-24, -54, -62, -70], [4, -46, 4, -14]) { Nod = -6 }.Draw(p);
        }
    }
}
