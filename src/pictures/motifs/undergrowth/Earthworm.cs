namespace Tavorin.Pictures.Motifs;

/// <summary>A pink earthworm with a cheerful face, looping up out of the ground or stretched out for a wriggle.</summary>
internal sealed class Earthworm(bool looping = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xF29A9A, 0xE98A8E, 0xF2A7B8);
        var spine = looping ? Curve(-100, 0, -70, -120, 0, -150, 60, -110, 70, -30, 110, 0) : Curve(-130, -10, -60, -30, 0, -10, 60, -30, 110, -50);
        p.Shadow(looping ? 110 : 130);
        p.Fill(spine.Limb(26, 30, 30, 28, 26), skin).Lines(spine.Studded(16, i => Line(-12, 0, 12, 0)), skin.Darker(0.15f), 3).With(Box(-60, -200, 10, 10), skin).Shade(0.2f).Shine(0.08f);
        var head = spine.Stations(2)[looping ? 0 : 1];
        using var face = p.At(head.X, head.Y, 0);
        p.BugEye(-4, -8, 8);
        p.BugEye(12, -8, 8);
        p.Smile(4, 6, 12, Plum);
    }
}
