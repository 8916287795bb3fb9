/*
 * Bakes one of four loaf shapes in a shared crust colour and gradient. A given kind fixes the
 * shape; without one the dice choose.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cob, a bloomer, a tin loaf or a plait.</summary>
internal sealed class CrustyLoaf(int? kind = null) : Motif
{
    public override void Draw(Pen p)
    {
        var crust = HomeDetails.Crust.Mix(p.Dice.Pick<Colour>(0xA8481F, 0xE89A30, 0x8E4524), 0.6f);
        var bake = Down(crust, crust.Mix(Gold, 0.6f));
        p.Shadow(88);
        // The dice are rolled for a shape only when kind is null. Any value other than 0, 1 or 2
        // gives the plait.
        switch (kind ?? p.Dice.Count(0, 3))
        {
            case 0:
                p.Fill("M-80-20C-86-132 86-132 80-20Q78 2 0 2T-80-20Z", bake).With(Oval(0, -84, 56, 24), Cream.Alpha(0.25f)).With(Leaf(-50, -46, 34, -96, 16, -8) | Leaf(50, -46, -34, -96, 16, 8), Straw.Lighter(0.4f)).Model();
                break;
            case 1:
                p.Fill("M-100-18C-96-88 96-88 100-18Q96 2 0 2T-100-18Z", bake).With(Many(4, i => Leaf(i * 38 - 72, -30, i * 38 - 46, -68, 15)), Straw.Lighter(0.4f)).Model();
                break;
            case 2:
                p.Fill(Poly(-76, -70, 76, -70, 70, 1, -70, 1).Rounded(10), Gold.Mix(crust, 0.5f)).Shade(0.14f);
                // The three domes come after the tin-shaped side and cover its upper edge.
                p.Fill(Many(3, i => Oval(i * 46 - 46, -78, 38, 30)), bake).With(Grounds.Specks(p.Dice, new(-70, -106, 70, -70), 26, 2), Cream).Model();
                break;
            default:
                for (var i = 0; i < 9; i++)
                {
                    // Even strands sit at y -22 turned by -32, odd ones at -46 turned by 32, while
                    // x runs from -76 to 76. Filling them singly lets each new strand overlap the
                    // last with its own shading.
                    var (x, y) = (i * 19 - 76, -22 - i % 2 * 24);
                    p.Fill(Oval(x, y, 30, 19).Turned(i % 2 * 64 - 32, x, y), bake).Shade().Shine(0.12f);
                }

                break;
        }
    }
}
