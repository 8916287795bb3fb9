namespace Tavorin.Pictures.Motifs;

/// <summary>A village musician playing a round frame drum ringed with jingles, held up high, his robe bright for the feast.</summary>
internal sealed class NileMusician : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var robe = d.Pick(Red, Teal, NileKit.Lapis, Orange);
        p.Shadow(60);
        p.Robed(robe, d.Pick(White, Gold), NileKit.Skin);
        p.Fill(Curve(-14, -112, -10, -150, 20, -176).Limb(10, 9), NileKit.Skin);
        var rim = d.Pick(Wood, NileKit.Henna, Gold.Darker(0.2f));
        p.Fill(Oval(48, -170, 40, 46), rim).With(Oval(48, -170, 32, 38), NileKit.Linen.Mix(Straw, 0.3f)).With(Many(6, i => Circle(48 + (float)Math.Cos(i * Math.PI / 3) * 36, -170 + (float)Math.Sin(i * Math.PI / 3) * 42, 5)), Gold).Shade(0.2f);
        p.Fill(Curve(14, -112, 46, -118, 60, -150).Limb(10, 9), NileKit.Skin);
        p.Fill(Circle(62, -152, 8), NileKit.Skin);
    }
}
