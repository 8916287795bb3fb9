/*
 * Paints pail and mop first, then the legs, the leaning body, the arms and the head, so the hands
 * lie over the mop handle. Body and head are tilted by the same 14 degrees in separate frames,
 * while the arms use untilted coordinates.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A deckhand in a headscarf and stripes, swabbing the planks with a big mop beside the pail.</summary>
internal sealed class DeckSwabber : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (scarf, stripe, skin, breeches) = (d.Pick(Red, Teal, Gold, Violet), d.Pick(Red, Navy, Blue), d.Pick(Buccaneers.Skins), d.Pick(Blue, Wood, Forest, Slate));
        p.Shadow(96);
        p.Fill("M70 0L60-56H120L110 0Z", Wood.Darker(0.1f)).Lines("M62-44H118M64-14H116", Slate, 5).Round();
        p.Fill(Oval(90, -56, 30, 8), Azure.Lighter(0.3f)).With(Oval(96, -58, 10, 3), White);
        p.Stroke("M-20 -24L-104-206", Wood, 7);
        p.Fill(Puff(-10, -10, 44, 14, 9, d), Buccaneers.Canvas.Darker(0.1f)).Lines(Many(7, i => Line(-44 + i * 13, -18, -48 + i * 14, 0)), Straw.Darker(0.2f), 2.5f).Shade(0.2f);
        // The peg leg and the eye patch are rolled separately, so either can appear without the
        // other.
        p.Legs(-86, breeches, Bark, 16, pegged: d.Chance(0.3f));
        using (p.At(0, -86, 14))
        {
            p.Fill("M-28-110H28L34 6H-34Z", White).With(Buccaneers.Stripes(-100, 6), stripe).Shade(0.16f);
            p.Fill(Box(-36, -6, 72, 14, 5), Bark);
        }

        // The hands are placed by eye on the handle: at y -142 the handle is near x -74 and this
        // hand is at -72. Moving the mop means moving both arms.
        p.Arm(-10, -190, -54, -150, -72, -142, White, skin, 17);
        p.Arm(18, -186, -18, -120, -44, -92, White, skin, 17);
        using var head = p.At(18, -226, 14);
        p.Face(0, 0, skin, 30, patch: d.Chance(0.3f));
        p.Bandana(0, -6, scarf);
        // A skin-coloured disc over the gold one leaves a ring, which reads as an earring.
        p.Fill(Circle(-26, 12, 5), Gold.Darker(0.1f)).With(Circle(-26, 12, 2.4f), skin);
    }
}
