/*
 * Chooses an outline by kind, then derives the shadow, speckles and moss position from its bounds,
 * so a changed outline carries them along.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pebble as big as a boulder, smooth and speckled, sometimes with a cap of moss.</summary>
internal sealed class Pebble(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Steel.Mix(Violet, 0.2f), Straw.Mix(Slate, 0.35f), Steel.Mix(Teal, 0.25f), Peach.Mix(Slate, 0.4f));
        // Kind 1 is the tall stone and kind 2 the low, wide one; other values get the middling
        // default.
        var shape = kind switch
        {
            1 => Blob(-70, 0, -80, -60, -20, -150, 50, -140, 80, -60, 70, 0),
            2 => Blob(-110, 0, -100, -50, -30, -76, 60, -70, 110, -30, 100, 0),
            _ => Blob(-90, 0, -96, -56, -40, -100, 40, -104, 96, -60, 90, 0),
        };
        p.Shadow(shape.Bounds.Width * 0.55f);
        var rock = p.Fill(shape, Down(stone.Lighter(0.15f), stone.Darker(0.15f))).With(Grounds.Specks(d, shape.Bounds, 40, 3), stone.Darker(0.3f).Alpha(0.6f))
            .Lines(Curve(-40, -60, 0, -80, 40, -70), stone.Lighter(0.4f).Alpha(0.7f), 4);
        // The kind test comes first, so the flat stone never gets moss and spends no dice roll on
        // it.
        if (kind != 2 && d.Chance(0.6f))
        {
            rock.With(Puff(-10, shape.Bounds.Top + 10, 60, 26, 9, d), Green.Mix(Lime, 0.3f));
        }

        // Shading waits until the speckles and any moss have been added to the same rock.
        rock.Shade(0.22f).Shine(0.06f);
    }
}
