/*
 * Paints a shadow, the stone and then its handle, with the speckles and the handle colour drawn
 * from the pen's dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A polished granite curling stone with its coloured handle, sliding on the ice.</summary>
internal sealed class CurlingStone : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var handle = d.Pick(Red, Gold, Blue, Forest);
        p.Shadow(70);
        p.Fill(Svg("M-80-10Q-84-60 0-64Q84-60 80-10Q60 4 0 4Q-60 4-80-10Z"), Slate.Mix(Ink, 0.2f)).With(Box(-90, -40, 180, 10), Steel).With(Many(14, _ => Circle(d.Between(-66, 66), d.Between(-56, -6), 2)), Steel.Alpha(0.5f)).Model();
        // The grip's foot reaches y -62, two units below the dome's top at -64, so no gap shows.
        p.Fill(Box(-16, -82, 30, 20, 6) | Svg("M-8-86Q30-96 56-78L50-68Q26-82-8-74Z"), handle).Shade(0.14f).Shine(0.1f);
    }
}
