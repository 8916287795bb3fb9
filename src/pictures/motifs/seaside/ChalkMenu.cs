namespace Tavorin.Pictures.Motifs;

/// <summary>An A-board on the pavement with the day's fish chalked up, and a painted fish at the top.</summary>
internal sealed class ChalkMenu : Motif
{
    public override void Draw(Pen p)
    {
        var frame = p.Dice.Pick(Red, Navy, Forest, Wood);
        p.Shadow(50);
        p.Stroke("M-40 0L-20-170M40 0L20-170", frame.Darker(0.2f), 9);
        p.Fill(Poly(-56, 0, -22, -180, 22, -180, 56, 0).Rounded(4), frame).With(Poly(-44, -14, -16, -166, 16, -166, 44, -14), Ink.Lighter(0.1f)).Shade(0.12f);
        p.Fill(Svg("M-22-140C-10-154 10-154 18-140C10-126-10-126-22-140ZM18-140L28-150V-130Z"), Gold);
        p.Fill(Many(4, i => Box(-20 - i * 3, -110 + i * 24, 40 + i * 6, 6, 3)), Cream.Alpha(0.85f));
    }
}
