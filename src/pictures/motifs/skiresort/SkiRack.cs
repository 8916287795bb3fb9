/*
 * Fills six places between the posts, 38 apart, each with its own shuffled suit colour and rolled
 * height, then lays the two rails over them so that the gear seems held behind the wood.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden rack with skis and a snowboard stood in it, tips up.</summary>
internal sealed class SkiRack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        p.Stroke("M-110 0V-70M110 0V-70", Bark, 12);
        var colours = d.Shuffled<Colour>(SkiKit.Suits);
        for (var i = 0; i < 6; i++)
        {
            var (x, tall) = (-96 + i * 38, d.Between(180, 220));
            // The fourth place, at x = -96 + 3 * 38 = 18, holds the snowboard. Its band borrows
            // colours[4], which the next pair of skis wears too.
            if (i == 3)
            {
                p.Fill(Box(x - 16, -tall - 10, 32, tall + 6, 15), colours[i]).With(Box(x - 16, -tall * 0.6f, 32, 14), colours[i + 1]).With(Star(x, -tall * 0.35f, 10, 4), White).Round();
                continue;
            }

            p.Fill(Svg($"M{x - 8} -4V{-tall + 8}Q{x} {-tall - 12} {x + 8} {-tall + 8}V-4Z"), colours[i]).Lines(Line(x, -12, x, -tall + 20), White.Alpha(0.5f), 3).Round(0.2f);
            p.Fill(Svg($"M{x + 4} -4V{-tall + 18}Q{x + 12} {-tall - 2} {x + 20} {-tall + 18}V-4Z"), colours[i].Darker(0.15f)).Round(0.2f);
        }

        p.Fill(Box(-122, -90, 244, 20, 5), Wood).Lines(Many(7, i => Line(-100 + i * 34, -88, -100 + i * 34, -72)), Bark, 3).Shine();
        p.Fill(Box(-122, -40, 244, 14, 5), Wood.Darker(0.1f)).Shade();
    }
}
