/*
 * Paints a heron standing in water, legs and waterline first, then neck, plumes, body and head.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class WadingHeron : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Slate.Mix(Azure, 0.35f), Slate.Mix(Violet, 0.4f));
        p.Stroke("M-8-90L-14-46L-8 0M6-90L16-50L14 0", Gold.Darker(0.2f), 4.5f);
        p.Waterline(34);
        p.Stroke("M24-118C52-142 6-166 16-198", Steel.Lighter(0.6f), 15);
        p.Fill(Many(4, i => Leaf(30, -130, 24 + i * 6, -84 - i * 3, 8, -3)), Steel.Lighter(0.6f));
        // The body is painted over the neck's lower end at 24, -118 and the roots of the plumes.
        p.Fill("M34-126C24-156-34-142-66-72Q-30-74-4-82C20-88 38-104 34-126Z", coat).Lines("M4-116Q-18-96-48-82M-4-128Q-24-112-42-94M14-106Q-4-92-24-84", coat.Lighter(0.5f), 2).With(Oval(24, -126, 8, 13), Ink).Model();
        p.Fill("M34-211L86-197L32-197Z", Gold).Shade(0.4f);
        // The head reaches x = 39, so it covers the beak's base at 34.
        p.Fill(Oval(23, -204, 16, 11), White);
        p.Fill(Leaf(30, -213, -24, -196, 8, 7), Ink);
        p.Eye(29, -205, 2.8f);
    }
}
