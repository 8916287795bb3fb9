/*
 * Builds the open book upwards from its cover. Two layers of pages go on either side, then a
 * painted scene on the right, writing on the left and a gold ribbon down the fold. Stars above the
 * book are left to a finale block, which gives them their own twinkle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great book lying open, with a picture on one page.</summary>
internal sealed class Storybook : Motif
{
    public override void Draw(Pen p)
    {
        var (cover, sky) = (p.Dice.Pick(Red, Navy, Teal, Plum), p.Dice.Pick(Azure, Violet, Navy));
        p.Shadow(108);
        p.Fill("M-86-102H86L106-2H14Q0 6-14-2H-106Z", cover).Shine(0.03f);
        p.Both(() => p.Fill("M0-98L82-104L98-9Q40-16 0-3Z", Straw));
        // These pages stop 3 to 4 short of the straw ones at the outer side, so a rim of the lower
        // layer shows.
        p.Both(() => p.Fill("M0-100C20-116 54-112 79-108L94-17C56-24 24-26 0-6Z", Across(Cream.Darker(0.06f), Cream, Cream.Darker(0.06f))));
        p.Fill("M9-96C26-107 52-104 73-101L85-26C56-31 30-32 9-20Z", Down(sky, Peach)).With(Circle(60, -88, 7), Cream).With("M0-40Q40-62 90-40V0H0Z", Green)
            .With("M28-48V-74H38V-62H46V-70H55V-48Z", Plum).With("M26-74L33-90L40-74ZM44-70L50-82L57-70Z", Red).With("M0-30Q40-46 90-32V0H0Z", Forest);
        // The first three lines start at -50 instead of -72 to clear the small red picture; the
        // scaling lengthens lines as the page widens.
        p.Stroke(Many(8, i => Svg(i < 3 ? "M-50 0Q-28-3-11 7" : "M-72 3Q-34-6-11 7").Scaled(1 + i * 0.016f, 1).Moved(0, i * 9.2f - 98)), Slate, 1.8f);
        p.Fill(Box(-74, -99, 18, 21, 2), Red).With(Star(-65, -88.5f, 7, 3, 4), Gold);
        p.Fill("M-3-100H2L5 18L0 13L-5 18Z", Gold);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(12, _ => Star(p.Dice.Near(20, 60), p.Dice.Near(-128, 30), p.Dice.Between(3, 6), 1.1f, 4)), Lamplight);
        }
    }
}
