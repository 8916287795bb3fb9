/*
 * Draws five fanned rolls, then the basket over their lower ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Rolls of patterned wrapping paper standing in a tall basket.</summary>
internal sealed class PaperRolls : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        for (var i = 0; i < 5; i++)
        {
            var paper = Hues.Brights[d.Count(0, Hues.Brights.Count - 1)];
            // The tilt runs from -12 to 12, leaving the middle roll upright.
            var (x, tall, tilt) = (-40 + i * 20, d.Between(150, 220), (i - 2) * 6f);
            using (p.At(x, -60, tilt))
            {
                // Since the origin is 60 above the floor, taking 60 off makes tall count from the
                // floor.
                p.Fill(Box(-12, -tall + 60, 24, tall - 60, 3), paper).With(Many(12, k => Star(d.Near(0, 6), -tall + 70 + k * 14, 4, 1.8f)), Cream.Alpha(0.8f)).Round();
                p.Fill(Oval(0, -tall + 60, 12, 4), paper.Lighter(0.4f)).With(Oval(0, -tall + 60, 4, 2), Bark);
            }
        }

        p.Wickerwork(Svg("M-56-80H56L46 0H-46Z"));
    }
}
