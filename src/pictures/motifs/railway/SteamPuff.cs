namespace Tavorin.Pictures.Motifs;

/// <summary>A plume of steam that streams back, to the left, from a chimney at the origin.</summary>
internal sealed class SteamPuff(float lean = 1) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var steam = p.Palette.Cloud.Mix(White, 0.6f).Exact;
        for (var i = 6; i >= 0; i--)
        {
            var (x, y, radius) = (-lean * (i * i * 3.4f + i * 7), -8 - i * 21 + lean * i * i * 1.6f, 9 + i * 4.6f);
            p.Fill(Puff(p.Dice.Near(x, i), p.Dice.Near(y, i), radius * 1.2f, radius, 8, p.Dice), Down(steam, steam.Mix(p.Palette.Sky, 0.22f + i * 0.03f))).Shade(0.16f, 0.12f);
        }
    }
}
