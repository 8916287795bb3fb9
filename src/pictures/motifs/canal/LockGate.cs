namespace Tavorin.Pictures.Motifs;

/// <summary>A lock gate of heavy timber with its long black-and-white balance beam and the paddle gear on top.</summary>
internal sealed class LockGate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var timber = d.Pick(Bark, Wood.Darker(0.2f), Slate.Mix(Bark, 0.4f));
        p.Shadow(140);
        p.Fill(Box(-40, -150, 80, 150), timber).Lines(Many(5, i => Line(-40, -126 + i * 28, 40, -126 + i * 28)), timber.Darker(0.25f), 3)
            .Lines(Line(-40, -150, 40, 0), timber.Darker(0.3f), 6).Shade(0.2f);
        p.Fill(Box(-46, -160, 92, 12, 2), timber.Lighter(0.2f)).Shade();

        // The beam reaches out over the bank, painted so it can be seen at dusk.
        p.Fill(Box(30, -190, 190, 22, 4), White).With(Many(4, i => Box(58 + i * 44, -190, 22, 22)), Ink).Round(0.25f);
        p.Fill(Box(206, -194, 18, 30, 4), Ink);

        // Paddle gear with its rack and a handle.
        p.Fill(Box(-24, -206, 14, 48), Ink).Round();
        p.Fill(Circle(-17, -200, 12), d.Pick(Red, Blue, Forest)).With(Circle(-17, -200, 5), Gold).Model();
        p.Stroke("M-17-200L-52-214", Steel, 5);
        p.Stroke(Line(-34, -160, -34, -230), Steel.Darker(0.2f), 4);
        p.Stroke("M-40-160V-196H40V-160M0-160V-196", Ink, 4);
    }
}
