namespace Tavorin.Pictures.Motifs;

/// <summary>A domed brick kiln with its fire glowing at the mouth and a curl of smoke from the top, pots stacked warm beside it.</summary>
internal sealed class PlayKiln : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brick = d.Pick(Brick, Brick.Lighter(0.1f), 0xC0845A);
        p.Shadow(180);
        p.Fill(Svg("M-170 0C-180-160-100-280 0-280C100-280 180-160 170 0Z"), brick)
            .With(Many(18, i => Box(-150 + i % 6 * 52 + (i / 6 % 2) * 26, -60 - i / 6 * 60, 40, 18, 4)), brick.Darker(0.15f)).Shade(0.25f).Shine(0.06f);
        p.Fill(Arch(-60, -130, 120, 130), Ink.Lighter(0.05f));
        p.Fill(Svg("M-40 0C-50-40-20-70 0-110C20-70 50-40 40 0Z"), Orange.Exact).With(Svg("M-20 0C-24-24-10-40 0-64C10-40 24-24 20 0Z"), Lemon.Exact);
        p.Glow(0, -50, 140, Orange, 0.35f);
        p.Fill(Box(-24, -320, 48, 50, 6), brick.Darker(0.2f)).Shade(0.2f);
        p.Fill(Puff(20, -400, 60, 40, 4, d) | Puff(60, -480, 46, 30, 4, d), White.Alpha(0.55f));
    }
}
