/*
 * Stacks the table, flask and mugs in that order, then draws the steam inside a Finale scope with
 * its own swaying movement.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall flask of hot chocolate and three steaming mugs on a little folding table.</summary>
internal sealed class CocoaFlask : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Stroke(Many(Line(-70, -80, -80, 0), Line(70, -80, 80, 0), Line(-70, 0, 70, -80)), Slate, 6);
        p.Fill(Box(-100, -96, 200, 16, 5), Wood).Shade();
        p.Fill(Box(-80, -250, 50, 154, 14), d.Pick(BrigadeKit.Engine, Teal, Blue)).With(Box(-84, -262, 58, 22, 6), Slate).Round();
        // The table top is at y -96, and both the flask (-250 + 154) and the mugs (-134 + 38) end
        // there. Each mug picks its own colour, so colours may repeat.
        foreach (var x in new[] { 0f, 40f, 76f })
        {
            p.Fill(Box(x - 14, -134, 28, 38, 6), d.Pick(White, Gold, Pink)).Round();
        }

        using (p.Finale(Movement.Sway))
        {
            p.Fill(Puff(20, -170, 22, 18, 5, d) | Puff(70, -180, 18, 14, 5, d), White.Exact.Alpha(0.5f));
        }
    }
}
