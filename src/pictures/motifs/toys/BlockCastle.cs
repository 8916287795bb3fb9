/*
 * Stacks the castle upwards from a row of six blocks: the middle wall and its battlements, then
 * two towers with roofs and flags, and a gold disc last. Three paints from one call are shared out
 * among the parts, so the whole set matches. The wall and towers stand at y = -60, the top of the
 * block row.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A castle built of painted wooden blocks: two towers with cone roofs, a gateway arch and flags on top.</summary>
internal sealed class BlockCastle : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (first, second, third) = p.Paints();
        p.Shadow(220);
        // Blocks 60 wide at steps of 60 form an unbroken row from -180 to 180, and the index
        // modulo 3 runs through the paints twice.
        foreach (var (i, x) in new[] { -150f, -90f, -30f, 30f, 90f, 150f }.Index())
        {
            var paint = (i % 3) switch { 0 => first, 1 => second, _ => third };
            p.Fill(Box(x - 30, -60, 60, 60, 4), paint).With(Box(x - 22, -52, 44, 44, 3), paint.Lighter(0.15f)).Shade(0.12f);
        }

        p.Fill(Box(-120, -180, 240, 120, 4), Wood.Lighter(0.2f)).With(Arch(-40, -160, 80, 100), Ink.Lighter(0.15f)).Lines(Many(Line(-120, -120, -40, -120), Line(40, -120, 120, -120)), Wood.Darker(0.1f), 3).Shade(0.12f);
        p.Fill(Many(4, i => Box(-120 + i * 70, -210, 40, 30, 3)), second).Shade(0.15f);
        foreach (var x in new[] { -180f, 180f })
        {
            // The sign of x chooses the paints, here and for the roof, so that a tower's walls and
            // roof take different ones: third under first on the left, first under second on the
            // right.
            p.Fill(Box(x - 40, -300, 80, 240, 4), x < 0 ? third : first).With(Box(x - 14, -250, 28, 40, 14), Ink.Lighter(0.2f)).Lines(Many(Line(x - 40, -180, x + 40, -180), Line(x - 40, -120, x + 40, -120)), Ink.Alpha(0.2f), 3).Shade(0.12f);
            p.Fill(Poly(x - 56, -300, x, -410, x + 56, -300), x < 0 ? first : second).Shade(0.2f);
            p.Stroke(Line(x, -410, x, -460), Bark, 4);
            // The flag is picked inside the loop, so the towers may fly different colours.
            p.Fill(Poly(x, -460, x + 44, -448, x, -436), d.Pick(Red, Gold, Teal));
        }

        p.Fill(Circle(0, -240, 34), Gold).With(Star(0, -240, 24, 10), Red).Model();
    }
}
