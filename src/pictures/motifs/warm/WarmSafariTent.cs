/*
 * Builds the tent on its deck from back to front: walls, then the overhanging roof, then doorway,
 * windows and lantern. Deck top, wall foot and door sill share y -30.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A canvas safari tent on a wooden deck, flaps rolled up and a lantern at the door.</summary>
internal sealed class WarmSafariTent : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (canvas, trim) = (d.Pick(Lime.Mix(Straw, 0.5f).Darker(0.1f), Wood.Mix(Straw, 0.5f), Green.Mix(Straw, 0.45f)), d.Pick(Brick, Forest, Wood.Darker(0.3f)));
        p.Shadow(140);
        p.Fill(Box(-180, -30, 360, 30, 4), Wood.Darker(0.15f)).Lines(Many(18, i => Line(-180 + i * 20, -30, -180 + i * 20, 0)), Bark.Alpha(0.5f), 1.6f).Round(0.2f);
        p.Fill(Box(-170, -30, 10, 30) | Box(160, -30, 10, 30), Bark);
        p.Fill(Svg("M-160-30V-150L-130-200H130L160-150V-30Z"), canvas).With(Box(-160, -154, 320, 10), trim).Shade(0.12f).Shine(0.03f);
        // The seams spread with the roof: they leave the ridge at x -120 to 120 and reach the
        // eaves at -150 to 150.
        p.Fill(Svg("M-190-140L-130-230H130L190-140Z"), canvas.Darker(0.1f)).With(Box(-190, -146, 380, 8), trim).Lines(Many(7, i => Line(-120 + i * 40, -228, -150 + i * 50, -142)), canvas.Darker(0.3f), 2).Shade(0.1f);
        // One flap is drawn, and Mirrored adds its twin.
        p.Fill(Arch(-40, -140, 80, 110), Ink.Mix(Bark, 0.3f)).With(Svg("M-40-140Q-50-90-40-30H-24Q-30-90-24-140Z").Mirrored(), canvas.Lighter(0.1f));
        p.Fill(Box(-130, -120, 56, 40, 4) | Box(74, -120, 56, 40, 4), Ink.Mix(Bark, 0.2f)).With(Box(-130, -120, 56, 14, 4) | Box(74, -120, 56, 14, 4), canvas.Lighter(0.15f));
        p.Fill(Box(50, -110, 12, 18, 3), Bark).With(Box(52, -106, 8, 10, 2), Lamplight);
        // Centred on the lantern's lit pane, so the two must move together.
        p.Halo(56, -100, 20);
    }
}
