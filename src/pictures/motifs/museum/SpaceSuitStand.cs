/*
 * Builds the suit back to front in one pass, so that each later piece overlaps the joint of the
 * one before: pack, legs, boots, body, sleeves, gloves and helmet.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white space suit on a stand, its gold visor down, badges on the arm and a pack on its back.</summary>
internal sealed class SpaceSuitStand : Motif
{
    public override void Draw(Pen p)
    {
        var suit = White;
        var badge = p.Dice.Pick(Coral, Blue, Teal);
        p.Shadow(90);
        p.Fill(Box(-90, -30, 180, 30, 6), Exhibits.Slate).Shade();
        p.Fill(Box(-110, -330, 40, 150, 14), Steel).Shade(0.2f);
        p.Fill(Box(-56, -180, 48, 150, 18) | Box(8, -180, 48, 150, 18), suit).With(Box(-56, -100, 112, 12), Steel.Lighter(0.2f)).Round(0.3f);
        p.Fill(Oval(-32, -32, 34, 14) | Oval(32, -32, 34, 14), Slate.Lighter(0.2f));
        p.Fill(Box(-74, -340, 148, 180, 36), suit).With(Box(-40, -300, 80, 50, 8), Steel.Lighter(0.2f)).With(Many(3, i => Circle(-20 + i * 20, -276, 7)), Red).Shade(0.2f);
        // The sleeves mirror each other in x, but the badge box spans x 74 to 104, so it marks the
        // right-hand one alone.
        p.Fill(Curve(-66, -320, -100, -250, -90, -180).Limb(40, 34) | Curve(66, -320, 100, -250, 90, -180).Limb(40, 34), suit).With(Box(74, -300, 30, 24, 4), badge).Shade(0.2f);
        p.Fill(Circle(-90, -176, 20) | Circle(90, -176, 20), Slate.Lighter(0.3f));
        p.Fill(Circle(0, -400, 70), suit).Model();
        // Sharing the helmet's centre, the visor leaves a white rim 20 wide at the sides and 30
        // above and below.
        p.Fill(Oval(0, -400, 50, 40), Down(Gold, Orange.Darker(0.1f))).With(Leaf(-30, -410, -6, -430, 8), White.Alpha(0.7f)).Shine(0.3f);
    }
}
