namespace Tavorin.Pictures.Motifs;

/// <summary>A swordfish leaping on a wooden shield on the wall, its long bill and tall fin. Origin at the top of the shield.</summary>
internal sealed class SwordfishMount : Motif
{
    public override void Draw(Pen p)
    {
        var fish = p.Dice.Pick(Blue, Navy.Lighter(0.2f), Teal.Darker(0.1f));
        p.Fill(Svg("M-70 0H70V90C70 130 30 150 0 160C-30 150-70 130-70 90Z"), Exhibits.Mahogany).Lines(Svg("M-56 14H56V88C56 120 26 136 0 144C-26 136-56 120-56 88Z"), Exhibits.Brass, 4).Shade(0.2f);
        using (p.At(0, 80, -12))
        {
            p.Fill(Svg("M-160 0L-210-50L-190 0L-214 44Z") | Svg("M-40-24L-10-100L40-24Z"), fish.Darker(0.2f)).Shade(0.2f);
            p.Fill(Svg("M-170 0C-100-40 60-44 140-8L300-2L140 8C60 40-100 36-170 0Z"), Down(fish, fish.Lighter(0.15f), Steel.Lighter(0.3f))).Shade(0.2f);
            p.Eye(110, -6, 6);
        }
    }
}
