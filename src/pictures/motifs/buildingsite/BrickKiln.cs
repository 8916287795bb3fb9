/*
 * Draws a kiln in one of two outlines, with brickwork, iron bands, a vent and a glowing door. The
 * fire and the smoke are separate finales, each with its own movement. Both outlines share the
 * door, while the vent and smoke follow the chosen height.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round brick kiln like a beehive, or a tall one like a bottle, its fire glowing through the arched door.</summary>
internal sealed class BrickKiln(bool bottle = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brick = d.Pick(Brick, Fittings.Terracotta, Brick.Lighter(0.15f));
        p.Shadow(130);
        var dome = bottle ? Svg("M-110 0Q-120-120-40-200Q-30-230-30-260H30Q30-230 40-200Q120-120 110 0Z") : Svg("M-120 0V-70Q-120-180 0-184Q120-180 120-70V0Z");
        p.Brickwork(dome, brick, 22);
        // A fully transparent fill lets the rounding shade the dome without covering the bricks.
        p.Fill(dome, White.Alpha(0)).Round(0.3f);
        p.Stroke(Many(3, i => Line(-124, -30 - i * 40, 124, -30 - i * 40)), Ink.Lighter(0.2f), 5);
        // This must match the top of the chosen outline, since the cap and smoke hang from it.
        var vent = bottle ? -260 : -184;
        p.Fill(Box(-12, vent - 24, 24, 28, 3) | Box(-34, vent - 6, 68, 8, 2), brick.Darker(0.2f)).With(Box(-16, vent - 26, 32, 6), brick.Darker(0.35f));
        p.Fill(Arch(-44, -100, 88, 100), brick.Lighter(0.3f)).With(Arch(-34, -88, 68, 88), Down(Orange.Exact, Red.Exact.Darker(0.2f)))
            .With(Many(5, i => Box(-30 + i * 12, -40, 10, 40, 2)), Ink.Alpha(0.5f));
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -40, 110, Orange, 0.6f);
            // The middle flame reaches -60, the outer two -46.
            p.Fill(Many(3, i => Leaf(-14 + i * 14, -6, -12 + i * 14, -46 - i % 2 * 14, 8)), Lemon.Exact);
        }

        using (p.Finale(Movement.Bob))
        {
            for (var i = 0; i < 4; i++)
            {
                p.Fill(Puff(-4 - i * 10, vent - 38 - i * 18, 10 + i * 5, 8 + i * 4, 6, d), Cream.Alpha(0.55f - i * 0.1f));
            }
        }
    }
}
