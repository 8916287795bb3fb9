/*
 * Paints the factory from back to front in three stages. The two chimneys come first with their
 * steam, so that the hall drawn next hides their feet. The hall then gets its saw-toothed roof,
 * windows, door and side pipe, and the lollipop goes on last as a part of its own. Brick, trim and
 * stripe colours are drawn once at the start, while each chimney draws its own steam colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The candy factory: a saw-toothed hall of pastel brick, tall striped chimneys puffing coloured steam, a great lollipop on its gable.</summary>
internal sealed class CandyFactory : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (brick, trim, stripe) = (d.Pick(Confection.Strawberry.Lighter(0.2f), Confection.Lavender.Lighter(0.15f), Confection.Mint.Lighter(0.1f)), d.Pick(Confection.Cherry, Teal, Violet), d.Pick(Confection.Cherry, Blue, Orange));
        p.Shadow(260);
        foreach (var (i, x) in new[] { -170f, 150f }.Index())
        {
            var tall = 420 + i * 60;
            // The height is tall - 150, so both stacks end at y = -150, which is 50 below the top
            // of the hall: the first runs from -420 and the second from -480.
            var stack = Box(x - 26, -tall, 52, tall - 150, 6);
            p.Fill(stack, White).Striped(stack.Bounds, stripe, 16, 70).Round();
            p.Fill(Box(x - 34, -tall - 16, 68, 22, 8), Confection.Chocolate).Round();
            using (p.Finale(Movement.Bob))
            {
                var puff = d.Pick(Confection.Icings).Exact.Alpha(0.8f);
                p.Fill(Circle(x + 10, -tall - 50, 30) | Circle(x + 40, -tall - 90, 40) | Circle(x + 10, -tall - 140, 46), puff);
            }
        }

        p.Part();
        var hall = Box(-250, -200, 500, 200, 6);
        // Four teeth of 125 fill the hall's width of 500 exactly, each upright on its left and
        // sloping down to the right. The glazing and trim below repeat the same step of 125.
        var teeth = Many(4, i => Poly(-250 + i * 125, -200, -250 + i * 125, -300, -125 + i * 125, -200));
        // Forty courses in five rows of eight, with odd rows shifted by half a step: i = 9 is
        // column 1 of row 1, at x = -250 + 64 + 32 = -154 and y = -152.
        p.Fill(hall | teeth, Down(brick.Lighter(0.1f), brick.Darker(0.1f))).With(Many(40, i => Box(-250 + i % 8 * 64 + i / 8 % 2 * 32, -190 + i / 8 * 38, 58, 3)), White.Alpha(0.35f)).Round(0.25f);
        p.Fill(Many(4, i => Poly(-250 + i * 125, -300, -244 + i * 125, -300, -119 + i * 125, -200, -125 + i * 125, -200)), Azure.Lighter(0.3f));
        p.Fill(Many(4, i => Poly(-250 + i * 125, -306, -125 + i * 125, -206, -125 + i * 125, -196, -250 + i * 125, -294)), trim).Shade(0.3f);
        for (var i = 0; i < 4; i++)
        {
            p.Window(Box(-226 + i * 125, -170, 74, 60), Confection.Vanilla);
        }

        p.Fill(Arch(-70, -100, 140, 100), Confection.Chocolate.Lighter(0.1f)).Lines(Many(6, i => Line(-70, -80 + i * 16, 70, -80 + i * 16)), Confection.Chocolate.Darker(0.2f), 3).Shade(0.2f);
        p.Stroke(Arch(-70, -100, 140, 100), Confection.Vanilla, 10);
        // Spans y from -210 to -194 and so covers the joint between teeth and hall at -200.
        p.Fill(Box(-260, -210, 520, 16, 6), Confection.Vanilla).Shade(0.3f);
        p.Stroke(Svg("M250-60H300V-240Q300-270 270-270H200"), Steel, 14).Shine(0.3f);
        p.Fill(Circle(300, -150, 16), Gold).Model();
        p.Part();
        var colours = d.Shuffled(Confection.Drops);
        // The stick ends at -360, 10 inside the swirl, whose lower edge is at -350.
        p.Stroke(Line(0, -300, 0, -360), Confection.Vanilla, 10);
        p.Swirl(0, -420, 70, colours[0], White, 4);
    }
}
