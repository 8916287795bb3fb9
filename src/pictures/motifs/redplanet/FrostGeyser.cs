namespace Tavorin.Pictures.Motifs;

/// <summary>A frost geyser on the ice cap, a fan of dark dust and white vapour blown up from a crack.</summary>
internal sealed class FrostGeyser : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Many(6, i => Puff(d.Near(i * 10, 10), -40 - i * 46, 30 + i * 10, 28 + i * 6, 8, d)), White.Alpha(0.85f)).Shade(0.2f, 0.15f);
        p.Fill(Many(4, i => Puff(d.Near(i * 16 + 10, 10), -120 - i * 50, 16 + i * 4, 14, 7, d)), Slate.Alpha(0.5f));
        p.Fill(Oval(0, 0, 60, 12), Slate.Darker(0.2f)).With(Oval(0, -3, 40, 7), Ink);
    }
}
