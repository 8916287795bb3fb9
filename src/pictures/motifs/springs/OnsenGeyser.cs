namespace Tavorin.Pictures.Motifs;

/// <summary>A spouting geyser on its crusted orange cone, a white column of water and steam (tall), or a bubbling mud pot with a plume (short).</summary>
internal sealed class OnsenGeyser(bool tall = true) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var h = tall ? 380f : 160f;
        p.Fill(Svg("M-120 0C-90-30-40-60-30-70H30C40-60 90-30 120 0Z"), Down(Gold, Orange.Darker(0.1f))).With(Many(6, i => Leaf(-90 + i * 36, -10, -80 + i * 34, -50, 6)), Cream.Alpha(0.6f)).Shade(0.2f);
        p.Fill(Oval(0, -66, 30, 8), ((Colour)0x4FB8B8).Exact);
        p.Fill(Svg(FormattableString.Invariant($"M-20-66C-30-{h * 0.4f}-10-{h * 0.7f}-30-{h}C0-{h + 40} 30-{h + 20} 40-{h - 10}C20-{h * 0.7f} 30-{h * 0.4f} 20-66Z")), Down(White.Exact, ((Colour)0xD8F2F6).Exact));
        p.Fill(Many(5, i => Puff(d.Near(0, 30), -h + i * 30 - 10, 60 - i * 6, 30, 6, d)), White.Exact.Alpha(0.7f));
    }
}
