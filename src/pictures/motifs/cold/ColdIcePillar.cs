namespace Tavorin.Pictures.Motifs;

/// <summary>A pillar of ice where the drip has built a column from the cave floor, glowing blue inside.</summary>
internal sealed class ColdIcePillar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        var column = Svg("M-60 0C-50-40-30-60-26-110C-24-150-36-190-30-240H30C36-190 26-150 28-110C32-60 54-40 64 0Z") | Many(5, i => Oval(d.Between(-30, 30), -40 - i * 44, 34 - i * 2, 16));
        p.Fill(column, Across(0x9FD8F4, White, 0x6FB6E4)).Lines(Many(4, i => Curve(-20 + i * 12, -230, -10 + i * 12, -120, -24 + i * 14, -10)), White.Alpha(0.6f), 2).Shade(0.2f, 0.2f);
        p.Glow(0, -110, 70, Azure.Lighter(0.4f), 0.3f);
    }
}
