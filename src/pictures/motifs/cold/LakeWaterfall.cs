namespace Tavorin.Pictures.Motifs;

/// <summary>A slender fall of white water down a cliff face, spray at its foot; the origin at its lip.</summary>
internal sealed class LakeWaterfall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fall = Svg("M-30 0Q-40 200-60 440H60Q36 200 30 0Z");
        p.Fill(fall, Down(0xE8F8FF, 0x9FD8F2, White)).Lines(Many(7, i => Curve(-24 + i * 8, 0, -30 + i * 10, 200, -50 + i * 16, 430)), White.Alpha(0.7f), 3).Shade(0.12f, 0.14f);
        p.Fill(Puff(0, 440, 90, 30, 9, d), White).Shade(0.2f, 0.12f);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(4, i => Star(-50 + i * 34, 410 - i % 2 * 30, 8, 2, 4)), White.Exact);
        }
    }
}
