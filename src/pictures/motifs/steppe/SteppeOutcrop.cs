/*
 * Paints the rock in the palette's own colour and then sets grass along its foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A weathered granite outcrop breaking through the grass.</summary>
internal sealed class SteppeOutcrop : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rock = p.Palette.Rock.Darker(0.1f);
        p.Shadow(110);
        // The cast shape repeats the outline's right side from 40, -110 to 110, 0, so reshaping
        // one means reshaping the other.
        p.Fill(Svg("M-110 0Q-120-60-80-80Q-70-140-20-150Q20-160 40-110Q90-120 100-60Q120-20 110 0Z").Rounded(8), rock)
            .Cast(Svg("M40-110Q90-120 100-60Q120-20 110 0H20Q40-50 40-110Z"), 0.3f).With(Curve(-60, -90, -40, -60, -50, -20).Thick(3) | Curve(0, -140, 10, -100, 0, -60).Thick(3), rock.Darker(0.3f)).Shine(0.05f);
        p.Fill(Many(6, i => Leaf(-100 + i * 40, 0, -96 + i * 40 + d.Near(0, 10), -30, 8)), p.Palette.Grass.Darker(0.2f));
    }
}
