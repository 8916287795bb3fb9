namespace Tavorin.Pictures.Motifs;

/// <summary>How the bees inside the hive are drawn: a worker seen from above, head to the right, about 200 long.</summary>
internal static class HiveCrew
{
    public static void TopBee(this Pen p, float x, float y, float scale, float degrees, Colour body, float wing = 0.75f, float spread = 30)
    {
        using var bee = p.At(x, y, degrees, scale);
        p.Stroke(Svg("M-20 0L-50 40M0 0L-10 46M20 0L30 44M-20 0L-50-40M0 0L-10-46M20 0L30-44"), ApiaryTouches.Fuzz, 6).Round();
        p.Fill(Leaf(-10, -10, -90, -10 - spread * 2, 30, -6) | Leaf(-10, 10, -90, 10 + spread * 2, 30, 6), White.Mix(Azure, 0.25f).Alpha(wing)).Lines("M-20-16L-70-40M-20 16L-70 40", Steel.Alpha(0.6f), 2);
        p.Fill(Oval(-50, 0, 50, 30), body).With(Many(3, i => Box(-88 + i * 24, -34, 11, 68)), ApiaryTouches.Fuzz).Model();
        p.Fill(Oval(10, 0, 24, 24), body.Darker(0.25f)).Model();
        p.Fill(Circle(46, 0, 22), ApiaryTouches.Fuzz).With(Oval(52, -14, 10, 7) | Oval(52, 14, 10, 7), Ink.Lighter(0.3f)).Shade(0.15f);
        p.Stroke(Svg("M60-10Q84-30 96-24M60 10Q84 30 96 24"), ApiaryTouches.Fuzz, 4).Round();
    }
}

/// <summary>A drone: broad-bodied, blunt-tailed, with great eyes meeting over his head.</summary>
internal sealed class DroneBee : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Stroke(Svg("M-30 0L-60 50M0 0L-10 56M30 0L44 52M-30 0L-60-50M0 0L-10-56M30 0L44-52"), ApiaryTouches.Fuzz, 8).Round();
        p.Fill(Leaf(-10, -16, -120, -80, 40, -6) | Leaf(-10, 16, -120, 80, 40, 6), White.Mix(Azure, 0.25f).Alpha(0.75f));
        p.Fill(Box(-130, -46, 130, 92, 40), ApiaryTouches.Amber).With(Many(3, i => Box(-120 + i * 34, -50, 14, 100)), ApiaryTouches.Fuzz).Model();
        p.Fill(Oval(20, 0, 30, 32), ApiaryTouches.Amber.Darker(0.3f)).Model();
        p.Fill(Circle(64, 0, 30), ApiaryTouches.Fuzz).With(Oval(62, -20, 22, 16) | Oval(62, 20, 22, 16), Ink.Lighter(0.35f)).With(Circle(56, -24, 5) | Circle(56, 16, 5), White.Alpha(0.6f)).Shade(0.15f);
    }
}

/// <summary>A nurse bee with her head down in a cell, feeding the larva curled inside it.</summary>
internal sealed class NurseBee : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(ApiaryTouches.Hex(70, -40, 60), ApiaryTouches.Wax.Darker(0.1f)).With(ApiaryTouches.Hex(70, -40, 48), ApiaryTouches.Amber.Darker(0.35f)).Shade(0.2f);
        p.Fill(Svg("M50-30C50-60 90-60 96-40C100-20 76-10 66-24C60-30 66-40 76-36"), Cream).Lines("M60-44L70-34M76-50L82-38", Wax(), 2);
        p.TopBee(-40, -40, 0.8f, 0, ApiaryTouches.Honey, 0.7f, 20);

        static Colour Wax() => ApiaryTouches.Wax.Darker(0.2f);
    }
}

/// <summary>A forager home with her pollen baskets packed bright orange, stepping onto the comb.</summary>
internal sealed class PollenBee : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.TopBee(0, -60, 0.9f, -20, ApiaryTouches.Honey.Lighter(0.1f), 0.8f, 40);
        p.Fill(Circle(-30, -10, 18) | Circle(-40, -110, 16), Orange).With(Circle(-34, -14, 6) | Circle(-44, -114, 5), Lemon).Model();
    }
}

/// <summary>A dancer on the comb, tracing her figure-of-eight waggle to tell the others where the flowers are.</summary>
internal sealed class WaggleDancer : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        p.Stroke(Svg("M-80 0C-120-100 60-120 40 0C60 120-120 100-80 0"), Gold.Lighter(0.3f).Alpha(0.8f), 8).Round();
        p.Stroke(Svg("M-70-10L-60 10L-50-10L-40 10L-30-10L-20 10"), Gold.Lighter(0.3f), 5);
        p.TopBee(0, -10, 0.75f, -90, ApiaryTouches.Honey, 0.8f, 50);
    }
}

/// <summary>A guard at the hive door, reared up on her back legs with her feelers forward.</summary>
internal sealed class GuardBee : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        using var stand = p.At(0, 0, -50);
        p.Fill(Leaf(-20, -40, -120, -70, 26, -6), White.Mix(Azure, 0.25f).Alpha(0.75f));
        p.Fill(Oval(-50, -40, 60, 34), ApiaryTouches.Honey.Darker(0.05f)).With(Many(3, i => Box(-96 + i * 28, -80, 13, 80)), ApiaryTouches.Fuzz).Model();
        p.Fill(Oval(22, -44, 26, 24), ApiaryTouches.Honey.Darker(0.3f)).Model();
        p.Fill(Circle(62, -46, 24), ApiaryTouches.Fuzz).With(Oval(68, -52, 10, 12), Ink.Lighter(0.3f)).Shade(0.15f);
        p.Stroke(Svg("M76-62Q100-90 124-92M66-66Q76-100 98-112M0-20L-10 20M30-20L40 14M-40-10L-60 20"), ApiaryTouches.Fuzz, 5).Round();
    }
}

/// <summary>A builder hanging in a chain with her sisters, wax flakes on her belly, working new comb.</summary>
internal sealed class WaxChain : Motif
{
    public override void Draw(Pen p)
    {
        for (var i = 0; i < 3; i++)
        {
            p.TopBee(0, -60 - i * 120, 0.62f, 90 + (i % 2 == 0 ? 10 : -10), ApiaryTouches.Honey.Lighter(i * 0.08f), 0.7f, 16);
        }

        p.Fill(Many(5, i => Hexagonish(-34 + i * 16, -40 - i * 60)), White.Alpha(0.8f));

        static Shape Hexagonish(float x, float y) => ApiaryTouches.Hex(x, y, 6);
    }
}

/// <summary>A fanning bee, her wings a blur as she cools the hive.</summary>
internal sealed class FanningBee : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(Oval(-60, -60, 80, 60), White.Mix(Azure, 0.3f).Alpha(0.45f));
        p.Fill(Oval(-50, -60, 60, 44), White.Mix(Azure, 0.3f).Alpha(0.4f));
        p.TopBee(0, -60, 0.9f, 0, ApiaryTouches.Honey.Darker(0.08f), 0.3f, 60);
        p.Stroke(Svg("M-150-100Q-170-60-150-20M-180-110Q-200-60-180-10"), White.Alpha(0.7f), 5).Round();
    }
}

/// <summary>A queen cell: the long peanut-shaped cradle that hangs from the comb's edge.</summary>
internal sealed class RoyalCell : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Svg("M-30 0C-40-60-30-140 0-150C30-140 40-60 30 0Z").Scaled(1, -1).Moved(0, -150), ApiaryTouches.Wax.Darker(0.15f))
            .With(Grounds.Specks(p.Dice, new SKRect(-30, -150, 30, 0), 20, 5), ApiaryTouches.Wax.Darker(0.35f)).Shade(0.25f).Shine(0.1f);
        p.Fill(Box(-50, -170, 100, 24, 8), ApiaryTouches.Comb).Shade(0.2f);
    }
}

/// <summary>A drop of honey falling, round and glowing.</summary>
internal sealed class HoneyDrop : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Fill(Svg("M0-200C20-140 60-90 60-50C60-10 30 10 0 10C-30 10-60-10-60-50C-60-90-20-140 0-200Z"), Down(ApiaryTouches.Honey.Lighter(0.2f), ApiaryTouches.Amber)).Model();
        p.Fill(Leaf(-30, -40, -16, -110, 12, 4), White.Alpha(0.6f));
    }
}

/// <summary>A patch of cells packed with pollen of many colours: the hive's bee bread.</summary>
internal sealed class PollenCells : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        for (var i = 0; i < 7; i++)
        {
            var (x, y) = i == 0 ? (0f, -70f) : (Polar(0, -70, 52, i * 60)[0], Polar(0, -70, 52, i * 60)[1]);
            p.Fill(ApiaryTouches.Hex(x, y, 30), ApiaryTouches.Wax.Darker(0.1f)).With(ApiaryTouches.Hex(x, y, 23), d.Pick(Orange, Lemon, Red, Violet.Lighter(0.2f), Lime, Brick)).Shade(0.2f);
        }
    }
}

/// <summary>A wax moth, the hive's grey-brown thief, creeping along the comb.</summary>
internal sealed class WaxMoth : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Fill(Svg("M-90 0C-80-40-20-60 40-40L60-20Q0 10-90 0Z"), Bark.Lighter(0.2f)).With(Many(4, i => Line(-70 + i * 26, -8, -60 + i * 26, -36).Thick(4)), Bark.Darker(0.2f)).Shade(0.2f);
        p.Fill(Circle(60, -22, 14), Bark).Shade(0.15f);
        p.Stroke(Svg("M68-30Q90-60 110-60M64-34Q70-70 86-80"), Bark.Darker(0.2f), 3);
        p.Eye(64, -26, 3);
    }
}

/// <summary>Two workers grooming one another face to face.</summary>
internal sealed class GroomingBees : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.TopBee(-70, -70, 0.75f, -10, ApiaryTouches.Honey, 0.7f, 20);
        p.TopBee(70, -90, 0.75f, 190, ApiaryTouches.Honey.Darker(0.1f), 0.7f, 20);
    }
}

/// <summary>A worker sealing a full cell of honey under a fresh white cap.</summary>
internal sealed class CellCapper : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        foreach (var (x, y, capped) in new[] { (60f, -40f, true), (60f, -120f, false), (130f, -80f, true) })
        {
            p.Fill(ApiaryTouches.Hex(x, y, 44), ApiaryTouches.Wax.Darker(0.1f)).With(ApiaryTouches.Hex(x, y, 36), capped ? ApiaryTouches.Wax.Lighter(0.35f) : ApiaryTouches.Honey).Shade(0.2f);
        }

        p.TopBee(-40, -80, 0.75f, 20, ApiaryTouches.Honey.Lighter(0.05f), 0.75f, 24);
    }
}

/// <summary>A field mouse crept in for the winter warmth, nibbling at the comb's edge.</summary>
internal sealed class HiveMouse : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke(Svg("M-60-20Q-120-10-130-60"), Pink.Darker(0.2f), 4);
        p.Fill(Oval(-10, -40, 60, 40), Wood.Darker(0.05f)).With(Oval(0, -20, 40, 14), Cream).Model();
        p.Fill(Circle(-10, -84, 18) | Circle(18, -86, 16), Wood.Darker(0.05f)).With(Circle(-10, -84, 9) | Circle(18, -86, 8), Pink);
        p.Fill(Svg("M20-60C40-70 70-50 76-30Q60-20 30-30Z"), Wood.Darker(0.05f)).Shade(0.15f);
        p.Fill(Circle(76, -30, 5), Ink);
        p.Eye(44, -50, 4);
    }
}

/// <summary>A slab of capped brood, domed brown caps over the young bees within.</summary>
internal sealed class BroodCells : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        for (var i = 0; i < 10; i++)
        {
            var (x, y) = (-90 + i % 4 * 60 + i / 4 % 2 * 30f, -40 - i / 4 * 52f);
            p.Fill(ApiaryTouches.Hex(x, y, 34), ApiaryTouches.Wax.Darker(0.2f)).With(ApiaryTouches.Hex(x, y, 28), Bark.Lighter(0.3f)).With(Circle(x - 8, y - 8, 8), White.Alpha(0.3f)).Shade(0.2f);
        }
    }
}

/// <summary>A forager back with sticky red-brown resin on her legs, for sealing the hive's cracks.</summary>
internal sealed class ResinBee : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.TopBee(0, -60, 0.85f, 30, ApiaryTouches.Honey.Darker(0.1f), 0.7f, 50);
        p.Fill(Blob(-20, 0, -6, -16, 14, -10, 10, 10) | Blob(-70, -120, -56, -136, -36, -130, -44, -110), Brick.Darker(0.3f)).Model();
    }
}

/// <summary>A water carrier, a bright drop held before her.</summary>
internal sealed class WaterBee : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.TopBee(-30, -60, 0.8f, -30, ApiaryTouches.Honey, 0.75f, 30);
        p.Fill(Circle(60, -130, 24), Azure.Lighter(0.2f).Alpha(0.9f)).With(Circle(52, -138, 7), White.Alpha(0.8f)).Model();
    }
}

/// <summary>A young bee chewing her way out through the cap of her cell, head and feelers first.</summary>
internal sealed class HatchingBee : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(ApiaryTouches.Hex(0, -70, 80), ApiaryTouches.Wax.Darker(0.15f)).With(ApiaryTouches.Hex(0, -70, 66), Bark.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Circle(0, -70, 46), ApiaryTouches.Fuzz.Lighter(0.15f)).With(Oval(-22, -80, 12, 16) | Oval(22, -80, 12, 16), Ink.Lighter(0.35f)).Shade(0.15f);
        p.Stroke(Svg("M-14-112Q-30-150-50-156M14-112Q30-150 50-156"), ApiaryTouches.Fuzz, 6).Round();
        p.Fill(Many(6, i => Poly(-50 + i * 20, -30, -40 + i * 20, -16, -30 + i * 20, -30)), Bark.Lighter(0.45f));
    }
}

/// <summary>Open cells brimming with honey not yet capped, each with a glint.</summary>
internal sealed class HoneyCells : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (-70 + i % 3 * 70 + i / 3 % 2 * 35f, -40 - i / 3 * 60f);
            p.Fill(ApiaryTouches.Hex(x, y, 40), ApiaryTouches.Wax.Darker(0.05f)).With(ApiaryTouches.Hex(x, y, 33), Down(ApiaryTouches.Honey.Lighter(0.25f), ApiaryTouches.Amber)).With(Circle(x - 10, y - 10, 7), White.Alpha(0.6f)).Shade(0.15f);
        }
    }
}

/// <summary>Cells of young larvae, pearly and curled, each in a pool of royal jelly.</summary>
internal sealed class LarvaCells : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        for (var i = 0; i < 7; i++)
        {
            var (x, y) = i == 0 ? (0f, -80f) : (Polar(0, -80, 64, i * 60)[0], Polar(0, -80, 64, i * 60)[1]);
            p.Fill(ApiaryTouches.Hex(x, y, 36), ApiaryTouches.Wax.Darker(0.25f)).With(ApiaryTouches.Hex(x, y, 30), ApiaryTouches.Amber.Darker(0.45f)).Shade(0.2f);
            p.Stroke(Svg("M-12 6C-16-10 8-16 12-4C14 6 4 10-2 4").Moved(x, y), White.Mix(Lemon, 0.2f), 7).Round();
        }
    }
}

/// <summary>Three workers in a line, head to tail, marching across the comb.</summary>
internal sealed class BeeTrio : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        for (var i = 0; i < 3; i++)
        {
            p.TopBee(-160 + i * 150, -40 - i * 20, 0.6f, -8, ApiaryTouches.Honey.Lighter(i * 0.06f), 0.7f, 14);
        }
    }
}

/// <summary>A small black hive beetle scuttling where it should not be.</summary>
internal sealed class HiveBeetle : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke(Svg("M-30-30L-60 0M0-30L-4 0M30-30L50 0M-30-50L-60-80M0-50L-4-84M30-50L50-84"), Ink, 6).Round();
        p.Fill(Oval(-10, -40, 60, 34), Ink.Lighter(0.1f)).With(Line(-70, -40, 50, -40).Thick(3), Ink.Lighter(0.35f)).Model();
        p.Fill(Oval(60, -40, 20, 18), Ink.Lighter(0.15f)).Model();
        p.Stroke(Svg("M74-50Q96-70 110-66M74-30Q96-10 110-14"), Ink, 3);
    }
}

/// <summary>A long rope of honey running down from a broken cell.</summary>
internal sealed class HoneyDrip : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Fill(Box(-60, -300, 120, 30, 10), ApiaryTouches.Wax.Darker(0.1f)).Shade(0.2f);
        p.Fill(Svg("M-30-272C-20-200-10-120-14-40C-16 0 16 0 14-40C10-120 20-200 30-272Z"), Down(ApiaryTouches.Honey.Lighter(0.2f), ApiaryTouches.Amber)).Model();
        p.Fill(Circle(0, -10, 22), ApiaryTouches.Amber).With(Circle(-7, -17, 6), White.Alpha(0.6f)).Model();
    }
}

/// <summary>A dark mountain worker, grey-banded, larger than her golden sisters.</summary>
internal sealed class DarkWorker : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.TopBee(0, -60, 1, 150, Slate.Darker(0.1f), 0.7f, 36);
    }
}

/// <summary>A worker stretching, wings thrown wide and every leg out.</summary>
internal sealed class StretchingBee : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.TopBee(0, -80, 0.9f, -90, ApiaryTouches.Honey.Lighter(0.08f), 0.8f, 80);
    }
}

/// <summary>A bee asleep, curled nose to tail in an empty cell.</summary>
internal sealed class SleepingBee : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(ApiaryTouches.Hex(0, -70, 80), ApiaryTouches.Wax.Darker(0.15f)).With(ApiaryTouches.Hex(0, -70, 66), ApiaryTouches.Amber.Darker(0.4f)).Shade(0.2f);
        p.Fill(Svg("M-40-70C-40-110 30-120 40-80C46-50 20-30-6-34"), ApiaryTouches.Honey).Lines("M-30-96L-10-104M-36-76L-10-84M-24-54L0-60", ApiaryTouches.Fuzz, 8).Shade(0.15f);
        p.Fill(Circle(-10, -40, 18), ApiaryTouches.Fuzz).Shade(0.15f);
        using (p.Finale(Movement.Pulse))
        {
            p.Fill(Circle(60, -150, 8) | Circle(80, -176, 11), White.Alpha(0.7f));
        }
    }
}

/// <summary>A knot of five workers clustered close, keeping warm.</summary>
internal sealed class BeeHuddle : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(110);
        foreach (var (x, y, turn) in new[] { (-60f, -60f, 30f), (60f, -70f, 150f), (0f, -120f, -80f), (-10f, -20f, 90f), (80f, -150f, 200f) })
        {
            p.TopBee(x, y, 0.5f, turn, ApiaryTouches.Honey.Darker(0.05f), 0.6f, 14);
        }
    }
}

/// <summary>Cells each holding a single tiny egg stood on end, where the queen has just passed.</summary>
internal sealed class EggCells : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        for (var i = 0; i < 5; i++)
        {
            var (x, y) = (-100 + i * 50f, -40 - i % 2 * 44f);
            p.Fill(ApiaryTouches.Hex(x, y, 30), ApiaryTouches.Wax.Darker(0.2f)).With(ApiaryTouches.Hex(x, y, 24), ApiaryTouches.Amber.Darker(0.5f)).Shade(0.2f);
            p.Fill(Oval(x, y, 3, 8), White);
        }
    }
}

/// <summary>Two workers passing nectar tongue to tongue, one reaching up to the other.</summary>
internal sealed class NectarShare : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.TopBee(-60, -40, 0.7f, -40, ApiaryTouches.Honey, 0.7f, 24);
        p.TopBee(60, -60, 0.7f, 200, ApiaryTouches.Honey.Lighter(0.1f), 0.7f, 24);
        p.Stroke(Line(-14, -80, 14, -84), ApiaryTouches.Amber, 4);
    }
}

/// <summary>An arch of sealed honey along the top of the comb, pale caps shining.</summary>
internal sealed class CappedHoney : Motif
{
    public override void Draw(Pen p)
    {
        var arch = Svg("M-160 0C-160-100-80-140 0-140C80-140 160-100 160 0H100C100-60 50-90 0-90C-50-90-100-60-100 0Z");
        p.Fill(arch, ApiaryTouches.Wax.Darker(0.05f)).With(ApiaryTouches.Cells(new SKRect(-170, -150, 170, 0), 14), ApiaryTouches.Wax.Lighter(0.2f)).Lines(ApiaryTouches.Cells(new SKRect(-170, -150, 170, 0), 14), ApiaryTouches.Comb, 2).Shade(0.25f);
    }
}

/// <summary>A little house spider lurking in a corner of the hive on its web.</summary>
internal sealed class HiveSpider : Motif
{
    public override void Draw(Pen p)
    {
        p.Stroke(Many(Many(6, i => Line(0, -60, 80 * MathF.Cos(i * 1.047f), -60 + 80 * MathF.Sin(i * 1.047f))), Circle(0, -60, 40), Circle(0, -60, 66)), White.Alpha(0.65f), 2);
        p.Stroke(Svg("M-10-60L-50-90L-60-70M-10-60L-54-56L-70-40M10-60L50-90L60-70M10-60L54-56L70-40"), Ink, 4);
        p.Fill(Oval(0, -60, 16, 22), Ink.Lighter(0.1f)).With(Circle(0, -66, 5), Red).Model();
    }
}
