namespace Tavorin.Pictures.Motifs;

/// <summary>A firefighter's helmet on its own: the red modern one with its visor, or the old brass one with a crest.</summary>
internal sealed class BrigadeHelmet(bool brass = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(Box(-36, -24, 72, 24, 6), Wood.Darker(0.1f)).Shade();
        if (brass)
        {
            p.Fill("M-80-24Q-60-40-56-80C-50-150 50-150 56-80Q60-40 90-24Z", BrigadeKit.Brass).With(Oval(0, -100, 10, 40), BrigadeKit.Brass.Lighter(0.3f)).Shine(0.1f, 0.6f).Shade();
            p.Fill("M-10-150C-10-200 40-200 60-170L20-130Z", BrigadeKit.Brass.Darker(0.1f)).Shade();
            p.Fill(Star(0, -70, 20, 9, 6), BrigadeKit.Engine);
            return;
        }

        p.Fill("M-70-24C-76-110-40-150 0-150C50-150 80-110 74-40Q100-30 104-24Z", p.Dice.Pick(BrigadeKit.Engine, Gold, White)).Model();
        p.Fill("M-6-150Q0-160 8-150V-30H-6Z", BrigadeKit.Tyre.Alpha(0.3f));
        p.Fill("M20-80C40-80 70-70 74-40L30-36Z", Azure.Mix(Ink, 0.3f).Alpha(0.85f)).Shine(0.2f, 0.5f);
    }
}
