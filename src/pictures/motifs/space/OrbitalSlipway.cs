namespace Tavorin.Pictures.Motifs;

/// <summary>A ship half built in its orbital frame: a lattice of girders round a hull that is plated at the bow and bare ribs astern.</summary>
internal sealed class OrbitalSlipway : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, _, _) = p.Paints();
        p.Stroke(Many(12, i => Line(-110 + i * 20, -30, -110 + i * 20, 30)), Steel.Darker(0.1f), 3);
        p.Part();
        p.Stroke(Many(6, i => Svg("M0-22Q-6 0 0 22").Moved(-96 + i * 16, 0)), Slate, 5);
        p.Stroke(Line(-104, -16, 0, -16), Slate, 4);
        p.Fill("M0-24H60C90-24 106-10 108 0C106 10 90 24 60 24H0Z", paint).With(Many(4, i => Box(14 + i * 16, -6, 9, 8, 3)), Lamplight).With(Box(0, 10, 108, 6), White).Round(0.3f);
        p.Fill(Box(-6, -26, 10, 52, 2), Gold).Round();
        p.Part();
        var frame = Many(Line(-120, -40, 120, -40), Line(-120, 40, 120, 40), Many(11, i => Line(-120 + i * 24, -40, -96 + i * 24, 40)), Many(11, i => Line(-96 + i * 24, -40, -120 + i * 24, 40)));
        p.Stroke(frame, Coral.Darker(0.1f), 4);
        p.Fill(Box(-124, -46, 248, 10, 3) | Box(-124, 36, 248, 10, 3), Coral).Round();
        p.Fill(Many(4, i => Box(-110 + i * 70, -52, 14, 10, 2)), Lamplight);
        p.Halo(-103, -47, 10);
        p.Halo(107, -47, 10);
    }
}
