/*
 * Builds the shrine upwards from its plinth: the wooden house with its dark opening, the bell, the
 * straw rope with its streamers, and then the roof and snow over the top of the wall. The red
 * offering box comes last because it stands in front of the plinth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wayside shrine like a little house on a stone plinth, with a rope of paper streamers, a bell and offerings.</summary>
internal sealed class OnsenShrine : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = (Colour)0x8E8A9C;
        p.Shadow(90);
        p.Fill(Box(-80, -50, 160, 50, 4), stone).Lines(Many(Line(-80, -26, 80, -26), Line(0, -50, 0, -26), Line(-40, -26, -40, 0), Line(40, -26, 40, 0)), stone.Darker(0.25f), 2).Shade(0.2f);
        p.Fill(Box(-60, -170, 120, 120, 3), OnsenTouches.Cedar).With(Box(-40, -150, 80, 90), OnsenTouches.DarkTimber).Shade(0.2f);
        p.Fill(Svg("M-20-56C-20-90 20-90 20-56Z"), Gold).Model();
        p.Stroke(Svg("M-60-150Q0-130 60-150"), Straw, 8);
        // One six-cornered zigzag repeated three times, 34 apart.
        p.Fill(Many(3, i => Poly(-34 + i * 34, -144, -26 + i * 34, -144, -22 + i * 34, -116, -30 + i * 34, -120, -26 + i * 34, -104, -34 + i * 34, -110)), White);
        var roof = Svg("M-110-160Q-60-170-40-220H40Q60-170 110-160Q0-176-110-160Z");
        p.Fill(roof, OnsenTouches.Vermilion).Shade(0.2f);
        // The puff is joined to the roof only for this call, so that the snow follows a rounded
        // ridge; it is not painted itself.
        p.SnowCap(roof | Puff(0, -220, 50, 14, 5, d), 22);
        p.Fill(Box(56, -40, 30, 40, 4), Red).With(Box(58, -46, 26, 10, 3), White);
    }
}
