/*
 * Stacks four shrinking tiers on a plate, then sets berries and a candle on top. The variable y
 * carries the height of the stack from one tier to the next and, after the loop, places the
 * decorations. Flavours and sponges come from shuffled lists.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A towering cake of four tiers, each iced in another flavour and dripping, crowned with strawberries and a candle.</summary>
internal sealed class GrandGateau : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var flavours = d.Shuffled(Confection.Icings);
        var sponges = d.Shuffled(Confection.Biscuit, Confection.MilkChocolate, Confection.Strawberry, Confection.Lemonade, Confection.Mint);
        p.Shadow(200);
        p.Fill(Box(-220, -30, 440, 30, 12), Steel.Lighter(0.3f)).Shine(0.3f);
        var y = -30f;
        for (var i = 0; i < 4; i++)
        {
            // The lowest tier stays in the same part as the plate.
            if (i > 0)
            {
                p.Part();
            }

            // Radii run 190, 150, 110, 70 and heights 120, 106, 92, 78.
            var (radius, height) = (190 - i * 40f, 120 - i * 14f);
            using (p.At(0, y))
            {
                p.Sponge(radius, height, sponges[i], flavours[i]);
                p.Fill(Many((int)(radius / 30), k => Circle(-radius + 26 + k * 30, -height * 0.5f, 8)), d.Pick(Confection.Drops)).Model();
            }

            // Up is negative, so y goes from -30 through -156, -268 and -366 to -450.
            y -= height + 6;
        }

        for (var i = 0; i < 3; i++)
        {
            p.Berry(-40 + i * 40, y + 4);
        }

        p.Fill(Box(-8, y - 80, 16, 70, 4), White).Striped(SKRect.Create(-8, y - 80, 16, 70), Confection.Cherry, 5);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, y - 96, 40, Lamplight, 0.6f);
            // The flame sits at y - 80, the top edge of the candle.
            p.Blaze(0, y - 80, 34);
        }
    }
}
