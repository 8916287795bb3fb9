namespace Tavorin.Pictures.Motifs;

/// <summary>A red squirrel of the village in a tunic, its bushy tail curled up behind: standing, waving, carrying, striding, under a leaf or hauling a rope.</summary>
internal sealed class BoughSquirrel(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Woodfolk.Rust, Woodfolk.Rust.Darker(0.1f), Orange.Darker(0.15f));
        p.Shadow(60);
        p.Fill(Curve(-24, -40, -90, -70, -96, -170, -50, -210, -30, -190).Limb(24, 44, 46, 34, 16), fur.Lighter(0.1f)).Lines(Curve(-40, -60, -80, -120, -70, -180), fur.Lighter(0.35f), 8).Shade(0.25f);
        Woodfolk.Body(p, fur, pose);
        using var head = p.At(4, -150);
        p.Fill(Poly(-16, -20, -6, -62, 8, -24).Rounded(4) | Poly(6, -22, 22, -60, 26, -18).Rounded(4), fur.Darker(0.1f));
        p.Fill(Oval(6, 0, 34, 30) | Oval(30, 6, 18, 14), fur).With(Oval(20, 14, 20, 12), Cream).Shade(0.2f).Shine(0.05f);
        Woodfolk.Face(p, 4, 0, 44, Ink);
    }
}
