/*
 * Hangs the board first, then the sheets, then the rota squares, and the pins last so that they
 * lie on top of the paper.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cork board with children's drawings, a photo of the crew and a rota of coloured squares pinned on.</summary>
internal sealed class PinBoard : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Box(-160, -150, 320, 150, 8), Wood.Darker(0.15f)).With(Box(-148, -138, 296, 126, 4), Straw.Darker(0.05f)).Shade(0.1f);
        // Sheet and drawing turn by the same angle about the same point, which keeps the drawing
        // in place on the paper.
        p.Fill(Box(120, -120, 70, 90, 2).Turned(12, 150, -80), White).With(Box(130, -110, 40, 30, 4).Turned(12, 150, -80), Teal);
        p.Fill(Box(-136, -180, 90, 66, 2).Turned(-8, -90, -150), White).With(Box(-126, -164, 50, 22, 4).Turned(-8, -90, -150), BrigadeKit.Engine);
        // The index is drawn once for the whole group, so the three faces share one skin tone.
        p.Fill(Box(10, -166, 90, 60, 2).Turned(4, 55, -136), Azure.Lighter(0.3f)).With(Many(3, i => Circle(30 + i * 26, -134, 11)), BrigadeKit.Skins[i_(d)]);
        // Six squares to a row: i = 7 gives column 1, row 1, at (-96, -42).
        p.Fill(Many(12, i => Box(-130 + i % 6 * 34, -70 + i / 6 * 28, 26, 22, 3)), d.Pick(Teal, Gold, Coral));
        p.Fill(Many(4, i => Circle(-60 + i * 40, -170 + i % 2 * 70, 5)), BrigadeKit.Engine);

        static int i_(Dice dice) => dice.Count(0, 3);
    }
}
