/*
 * Dresses a child in a sheet, painting the legs first so that the scalloped hem covers their tops,
 * then eyeholes, a glimpse of skin, and an arm with a pail.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child under a sheet with two eyeholes, sneakers showing, holding out a pumpkin pail.</summary>
internal sealed class GhostCostume : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shoes) = (d.Pick(Costume.Skins), d.Pick(Red, Teal, Gold, Blue));
        var sheet = ((Colour)0xF6F3FF).Exact;
        p.Shadow(60);
        p.StrideLegs(-40, Slate.Darker(0.2f), shoes);
        p.Fill("M-50-130C-54-220 54-220 50-130C50-96 60-64 66-36C54-42 48-34 42-28C34-38 24-36 16-26C8-36-2-36-10-26C-18-36-28-36-36-28C-42-36-54-40-66-34C-60-64-50-96-50-130Z", Down(sheet, sheet.Mix(Violet, 0.2f)))
            .With(Svg("M20-190C50-170 52-120 50-100C56-70 62-50 66-36L30-30Z"), Violet.Exact.Alpha(0.18f));
        p.Fill(Oval(-16, -156, 9, 12) | Oval(16, -156, 9, 12), Ink);
        p.Fill(Oval(-16, -150, 3.5f, 4) | Oval(16, -150, 3.5f, 4), skin.Darker(0.3f));
        p.Stroke("M-10-126q10 8 20 0", Slate, 3);
        p.Stroke("M40-120C60-112 66-90 62-70", sheet, 18);
        // The pail's point repeats the end of the arm stroke, 62, -70, so the two must move
        // together.
        p.HeldPail(62, -70, skin);
    }
}
