/*
 * Uses one outline for adult and calf, switching only the saddle colour and the markings on the
 * calf flag, then adds the head in its own frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A saddled black-and-white tapir, or its striped calf.</summary>
internal sealed class WarmTapir(bool calf = false) : Motif
{
    public override void Draw(Pen p)
    {
        var black = Ink.Mix(Bark, 0.2f);
        var saddle = calf ? Wood.Darker(0.2f) : Cream.Mix(Steel, 0.25f);
        p.Shadow(100);
        p.Fill(Box(-62, -60, 24, 60, 10) | Box(36, -60, 24, 60, 10), black.Darker(0.2f));
        // Two of the legs are joined to the body outline, so they share its fill and shading. The
        // calf gets six pale stripes 30 apart; the adult gets a tiny circle at x -200, beyond the
        // body and with zero alpha, so no mark shows.
        p.Fill(Svg("M-96-80C-100-130-60-150-10-150C40-150 84-140 96-104C104-80 90-56 60-56H-70C-90-56-94-68-96-80Z") | Box(-88, -70, 26, 70, 10) | Box(14, -70, 26, 70, 10), black)
            .With(Svg("M-60-148C-20-154 30-152 46-144L40-60H-66Z"), saddle)
            .With(calf ? Many(6, i => Leaf(-90 + i * 30, -140, -80 + i * 30, -70, 8)) : Circle(-200, 0, 1), Cream.Alpha(calf ? 0.9f : 0))
            .Model();
        p.Part();
        using var head = p.At(92, -108, 8);
        p.Fill(Svg("M-20-30C10-40 40-20 54 0C66 14 74 30 70 42Q56 38 40 30C20 24-6 22-18 10Z"), black).Shade(0.1f);
        p.Fill(Oval(-8, -36, 10, 14), black).With(Oval(-8, -40, 5, 6) | Line(-14, -48, -2, -48).Thick(3), Cream);
        p.Eye(18, -12, 3.8f);
    }
}
