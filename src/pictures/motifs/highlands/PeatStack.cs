namespace Tavorin.Pictures.Motifs;

/// <summary>A stack of cut peats drying for the winter's fires, built up like a little roof.</summary>
internal sealed class PeatStack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        var shape = Svg("M-110 0L-100-60Q-60-110 0-116Q60-110 100-60L110 0Z");
        p.Fill(shape, HighlandKit.Peat)
            .With(Many(30, i => Box(-104 + i % 8 * 26 + (i / 8 % 2) * 13, -24 - i / 8 * 26, 24, 20, 5)), HighlandKit.Peat.Lighter(0.15f))
            .Lines(Many(30, i => Box(-104 + i % 8 * 26 + (i / 8 % 2) * 13, -24 - i / 8 * 26, 24, 20, 5)), HighlandKit.Peat.Darker(0.3f), 2).Shade(0.22f).Shine(0.04f);
        p.Fill(Many(3, i => Box(-40 + i * 30 + d.Near(0, 4), -8 - i * 2, 26, 18, 5)) & Box(-200, -100, 400, 100), HighlandKit.Peat.Mix(Bark, 0.4f)).Shade(0.1f);
    }
}
