namespace Tavorin.Pictures.Motifs;

/// <summary>A stone lantern under a thick cap of snow: tall on a post (false), or the low one with three legs and a wide hat (true). Its light comes on in the finished picture.</summary>
internal sealed class OnsenLantern(bool low = false) : Motif
{
    public override void Draw(Pen p)
    {
        var stone = p.Dice.Pick<Colour>(0x8E8A9C, 0x9A9486, 0x7E8A8C);
        p.Shadow(50);
        if (low)
        {
            p.Fill(Poly(-60, 0, -50, -50, -40, -50, -36, 0) | Poly(60, 0, 50, -50, 40, -50, 36, 0) | Poly(-6, 0, -4, -50, 4, -50, 6, 0), stone.Darker(0.15f));
            p.Fill(Box(-40, -110, 80, 60, 5), stone).With(Box(-22, -100, 44, 34, 3), Ink.Mix(stone, 0.3f)).Round();
            using (p.Finale())
            {
                p.Fill(Box(-22, -100, 44, 34, 3), Lamplight);
            }

            p.Halo(0, -84, 60);
            var hat = Svg("M-110-110Q0-170 110-110Q100-100 0-104Q-100-100-110-110Z");
            p.Fill(hat, stone.Darker(0.05f)).Shade();
            p.Fill(Puff(0, -150, 100, 34, 8, p.Dice) & Box(-120, -200, 240, 86), Down(White, 0xD5E3F7)).Shade(0.1f);
            return;
        }

        p.Fill(Box(-40, -24, 80, 24, 4), stone.Darker(0.1f)).Shade();
        p.Fill(Box(-16, -120, 32, 96, 4), stone).Round();
        p.Fill(Box(-36, -134, 72, 14, 4), stone.Darker(0.05f)).Shade();
        p.Fill(Box(-26, -190, 52, 56, 4), stone).With(Box(-14, -178, 28, 30, 3), Ink.Mix(stone, 0.3f)).Round();
        using (p.Finale())
        {
            p.Fill(Box(-14, -178, 28, 30, 3), Lamplight);
        }

        p.Halo(0, -164, 56);
        p.Fill(Svg("M-60-186Q0-204 60-186L34-224H-34Z"), stone.Darker(0.1f)).Shade();
        p.Fill(Puff(0, -232, 60, 22, 7, p.Dice), Down(White, 0xD5E3F7)).Shade(0.1f);
        p.Fill(Puff(0, -262, 20, 16, 5, p.Dice), White).Shade(0.1f);
    }
}
