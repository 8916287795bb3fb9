namespace Tavorin.Pictures.Motifs;

/// <summary>An agama lizard on a warm stone, head bright orange, pumping up and down in the sun.</summary>
internal sealed class NileLizard : Motif
{
    public override void Draw(Pen p)
    {
        var head = p.Dice.Pick(Orange, Coral, Gold);
        p.Shadow(90);
        p.Fill(Blob(-90, 0, -70, -50, 20, -60, 90, -40, 100, 0), Steel.Mix(NileKit.Sandstone, 0.5f)).Model();
        p.Fill(Curve(-40, -60, -90, -62, -130, -50, -150, -30).Limb(12, 8, 4, 2), NileKit.Lapis.Lighter(0.1f));
        p.Fill(Oval(0, -66, 44, 14), NileKit.Lapis.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Oval(54, -76, 22, 14).Turned(-15, 54, -76), head).Shade(0.2f);
        p.Stroke(Many(Line(20, -60, 30, -50), Line(-20, -60, -30, -52)), NileKit.Lapis, 5);
        p.Eye(60, -80, 3);
    }
}
