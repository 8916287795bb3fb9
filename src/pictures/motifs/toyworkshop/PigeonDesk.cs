/*
 * Builds the desk first and the hutch above it as a second part, with the timber shades of both
 * derived from one picked wood so that they match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sorting desk with a hutch of pigeonholes full of letters, and a lamp on it.</summary>
internal sealed class PigeonDesk : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Wood.Darker(0.1f), Bark.Lighter(0.2f));
        p.Shadow(170);
        p.Fill(Box(-160, -110, 20, 110) | Box(140, -110, 20, 110), wood.Darker(0.3f));
        p.Fill(Box(-170, -130, 340, 24, 4), wood.Lighter(0.2f)).Shade(0.3f);
        p.Fill(Box(-150, -106, 300, 50), wood).With(Many(3, i => Circle(-100 + i * 100, -80, 6)), Gold).Shade(0.2f);
        p.Part();
        p.Fill(Box(-150, -330, 300, 200, 5), wood.Darker(0.25f));
        for (var i = 0; i < 18; i++)
        {
            // Six holes make a row: i = 8 gives column 2, row 1, so x -44 and y -254.
            var (x, y) = (-140 + i % 6 * 48, -320 + i / 6 * 66);
            // Each step of i % 3 lifts the letters' top by 8 and adds 8 to their height, so they
            // still end at the bottom of the hole.
            p.Fill(Box(x, y, 42, 58, 3), wood.Darker(0.5f)).With(Box(x + 4, y + 30 - i % 3 * 8, 34, 28 + i % 3 * 8), i % 4 == 0 ? Hues.Pastels[i % 8] : White).Shade(0.3f);
        }

        p.Fill(Box(-176, -348, 352, 20, 4), wood.Lighter(0.1f)).Shade(0.3f);
    }
}
