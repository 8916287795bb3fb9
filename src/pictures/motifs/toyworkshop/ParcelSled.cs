/*
 * Draws the runners and deck, then three parcels side by side, a fourth above them, and the rope.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hand sledge piled with parcels, its rope trailing in the snow.</summary>
internal sealed class ParcelSled : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        p.Stroke("M-110-4H80Q110-4 110-30Q110-46 96-44", Steel.Darker(0.2f), 6);
        p.Fill(Many(3, i => Box(-90 + i * 70, -32, 10, 28)), Wood.Darker(0.2f));
        p.Fill(Box(-110, -44, 200, 16, 4), Wood).Shine(0.3f);
        var x = -96f;
        for (var i = 0; i < 4; i++)
        {
            var (paper, ribbon, _) = p.Paints();
            var (w, h) = (d.Between(38, 56), d.Between(40, 70));
            // The last parcel ignores the running x and stands at -60, its foot 50 above the deck.
            var y = i == 3 ? -44 - 50 : -44;
            var left = i == 3 ? -60 : x;
            p.Fill(Box(left, y - h, w, h, 3), paper).With(Box(left + w / 2 - 4, y - h, 8, h), ribbon).Shade(0.15f);
            // Advancing by the actual width stops neighbours overlapping: 40 wide moves x from -96
            // to -52.
            x += w + 4;
        }

        p.Stroke("M96-44Q130-20 150 0", Red, 3);
    }
}
