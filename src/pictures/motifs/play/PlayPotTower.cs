/*
 * Builds three shelves from the ground up, and on each one places four pots whose shape follows
 * from their place and whose colour comes partly from the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Stepped wooden shelves climbing up the yard wall, every step crowded with pots, jugs and bowls of painted clay.</summary>
internal sealed class PlayPotTower : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Bark.Lighter(0.15f));
        p.Shadow(170);
        p.Stroke(Many(Line(-170, 0, -170, -330), Line(170, 0, 170, -330)), wood.Darker(0.2f), 12);
        Colour[] paints = [0xC8744A, 0x3F8FB0, 0xD9A23A, 0x2F8A6E, 0xB8503A, 0x8A5A9A];
        for (var row = 0; row < 3; row++)
        {
            // Shelf bases fall at 0, -110 and -220.
            var y = -row * 110;
            p.Fill(Box(-180, y - 14, 360, 14, 4), wood).Shade(0.2f);
            for (var i = 0; i < 4; i++)
            {
                var x = -126 + i * 84;
                // The dice are asked again for each pot, so neighbours can share a colour; the
                // remainder wraps the sum into the six paints.
                var paint = paints[(row * 4 + i + d.Count(0, 6)) % 6];
                // Each row starts one shape further on: row 1 begins with a bowl, and its fourth
                // pot is a bowl again.
                var pot = ((row + i) % 3) switch
                {
                    0 => Oval(x, y - 50, 32, 36) | Box(x - 12, y - 94, 24, 14, 4),
                    1 => Svg($"M{x - 36} {y - 60}Q{x} {y - 10} {x + 36} {y - 60}Z"),
                    _ => Box(x - 20, y - 90, 40, 76, 10) | Box(x + 18, y - 80, 14, 40, 6),
                };
                p.Fill(pot, paint).With(Box(x - 40, y - 60, 80, 6), Cream.Alpha(0.8f)).Shade(0.2f).Shine(0.08f);
            }
        }
    }
}
