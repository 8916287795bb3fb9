/*
 * Builds the machine upward from base and collar to globe and cap. Only the painted body colour is
 * random; the gumballs keep fixed colours and places.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A gumball machine: a glass globe full of bright balls on a red stand with a coin turn.</summary>
internal sealed class GumballMachine : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var body = d.Pick(Confection.Cherry, Teal, Blue, Violet);
        p.Shadow(70);
        p.Fill(Svg("M-56 0L-44-110H44L56 0Z"), body).With(Box(-20, -80, 40, 30, 6), Steel).With(Circle(0, -65, 9), Steel.Darker(0.3f)).With(Box(-24, -34, 48, 22, 4), body.Darker(0.35f)).Round();
        p.Fill(Box(-62, -124, 124, 20, 8), body.Darker(0.1f)).Round();
        var globe = Circle(0, -200, 82);
        // Five rows of six, 22 apart, with odd rows shifted by half a ball. The cut to radius 78
        // leaves a clear margin of 4 inside the glass.
        var balls = Many(30, i => Circle(-60 + i % 6 * 24 + i / 6 % 2 * 12, -140 - i / 6 * 22, 12)) & Circle(0, -200, 78);
        // The other colours are laid over the cherry balls and share their row heights: gold and
        // teal rows are 44 apart, twice the cherry step. The highlight goes on last, over them
        // all.
        p.Fill(globe, Azure.Lighter(0.6f)).With(balls, Confection.Cherry).With(Many(10, i => Circle(-48 + i % 5 * 24 + i / 5 % 2 * 12, -140 - i / 5 * 44, 12)) & globe, Gold)
            .With(Many(10, i => Circle(-36 + i % 5 * 24, -162 - i / 5 * 44, 12)) & globe, Teal).With(Many(6, i => Circle(-60 + i % 6 * 24, -184, 12)) & globe, Confection.Bubblegum)
            .With(Leaf(-56, -180, -20, -260, 12, 8), White.Alpha(0.6f)).Round(0.2f);
        p.Fill(Box(-24, -294, 48, 16, 6) | Circle(0, -298, 12), body).Round();
    }
}
