/*
 * Builds the set in layers, the cabinet first and the speaker cloth, dial, knobs and foot over it.
 * One wood is picked, and fretwork, knobs and foot are darker shades of it, so they match
 * whichever wood comes up.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wireless set in a round-shouldered wooden cabinet, fretwork over its speaker cloth and a glowing dial.</summary>
internal sealed class CathedralRadio : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Bark.Lighter(0.15f), Brick.Mix(Wood, 0.5f));
        p.Shadow(80);
        // The trailing underscore is needed because case is a C# keyword.
        var case_ = Svg("M-80 0V-120Q-80-200 0-206Q80-200 80-120V0Z");
        p.Fill(case_, wood).Shade(0.2f).Shine(0.06f);
        p.Fill(Arch(-54, -180, 108, 110), Straw.Darker(0.2f)).Lines(Many(5, i => Line(-40 + i * 20, -176, -40 + i * 20, -72)), wood.Darker(0.3f), 6)
            .Lines(Curve(-54, -130, 0, -170, 54, -130), wood.Darker(0.3f), 6).Shade(0.15f);
        p.Fill(Oval(0, -46, 26, 14), Lamplight).Lines(Line(-6, -58, 6, -36), Red, 2);
        p.Fill(Circle(-52, -40, 11) | Circle(52, -40, 11), wood.Darker(0.35f)).Model();
        p.Fill(Box(-86, -8, 172, 10, 4), wood.Darker(0.3f)).Round();
    }
}
