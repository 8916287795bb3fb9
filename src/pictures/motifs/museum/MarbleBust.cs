/*
 * Piles a bust on a pedestal, working from chest to neck, head, beard and hair so that each piece
 * overlaps the one before. Only the pedestal's colour varies.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A marble bust of a bearded explorer on a tall dark pedestal.</summary>
internal sealed class MarbleBust : Motif
{
    public override void Draw(Pen p)
    {
        var stone = p.Dice.Pick(Exhibits.Slate, Exhibits.Mahogany, Forest.Darker(0.2f));
        var marble = Exhibits.Marble;
        p.Shadow(50);
        p.Fill(Box(-36, -170, 72, 170, 4), Down(stone.Lighter(0.1f), stone.Darker(0.15f))).With(Box(-44, -180, 88, 16, 4), stone.Lighter(0.25f)).With(Box(-20, -120, 40, 18, 3), Exhibits.Brass).Shade(0.2f);
        // The chest's flat base at y = -180 sits on the pedestal's cap, so a change of height must
        // shift everything above it.
        p.Fill(Svg("M-70-180C-70-230-40-250 0-250C40-250 70-230 70-180Z"), marble).Shade(0.3f);
        p.Fill(Box(-16, -270, 32, 30), marble.Darker(0.08f));
        p.Fill(Oval(0, -300, 36, 42), marble).Shade(0.3f);
        p.Fill(Svg("M-34-300C-30-260-14-246 0-246C14-246 30-260 34-300C20-280-20-280-34-300Z"), Steel).Shade(0.2f);
        p.Fill(Svg("M-36-310C-40-350 40-350 36-310C24-330-24-330-36-310Z"), Steel.Lighter(0.2f));
    }
}
