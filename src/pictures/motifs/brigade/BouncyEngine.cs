/*
 * Builds the castle in layers, from the yellow base up through body and cab to the posts, with
 * wheels and slide last so they lie on top. One lightened red is shared by the padded parts, so
 * changing it recolours them together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bouncy castle made as a puffy red fire engine, with a ladder slide down its side.</summary>
internal sealed class BouncyEngine : Motif
{
    public override void Draw(Pen p)
    {
        var red = BrigadeKit.Engine.Lighter(0.08f);
        p.Shadow(200);
        p.Fill(Box(-220, -70, 440, 70, 30), Gold).Lines(Many(10, i => Line(-200 + i * 44, -66, -200 + i * 44, -6)), Gold.Darker(0.25f), 3).Model();
        p.Fill(Box(-200, -230, 280, 170, 40), red).With(Box(-180, -210, 240, 120, 30), Azure.Lighter(0.3f)).Model();
        p.Fill(Box(80, -200, 130, 140, 50), red).With(Box(100, -180, 70, 50, 20), BrigadeKit.Glass).Model();
        // Each x is the centre line of a post 40 wide, and the ball at y = -310 hides the post's
        // top at y = -300.
        foreach (var x in new[] { -200f, 60f })
        {
            p.Fill(Box(x - 20, -300, 40, 240, 20), red.Darker(0.06f)).Round();
            p.Fill(Circle(x, -310, 30), Gold).Model();
        }

        p.Fill(Circle(-130, -40, 44) | Circle(140, -40, 44), BrigadeKit.Tyre.Lighter(0.15f)).With(Circle(-130, -40, 20) | Circle(140, -40, 20), Lemon).Model();
        p.Fill(Svg("M210-200Q240-200 250-170L300 0H250L210-120Z"), Blue).Lines(Many(5, i => Line(220 + i * 14, -170 + i * 30, 250 + i * 14, -170 + i * 30)), Lemon, 5).Model();
    }
}
