namespace Tavorin.Pictures.Themes;

internal sealed class WinterVillage : Theme
{
    public override int Rank => 18;

    public override IReadOnlyList<Palette> Lights =>
        [CountryLights.BlueHour, Palettes.Dawn, CountryLights.Glacier, Palettes.Dusk, CountryLights.Alpenglow, CountryLights.Starlight, Palettes.Morning];

    public override IReadOnlyList<Action<Scene>> Compositions => [SleighRide, SkatingPond, BigSnowman, VillageSquare];

    /// <summary>A sleigh passing under a village that climbs its hill.</summary>
    private static void SleighRide(Scene s)
    {
        var sky = s.Sky(480);
        s.Massif(s.Dice.Between(300, 420), 640, 380, 0.35f);
        var top = Snow(s, Below(-40, 660, 300, 620, 640, 520, 1064, 560), 0.15f);
        var street = Snow(s, s.Slope(830, 770), 0.05f);
        var road = Snow(s, s.Slope(1010, 1050));

        top.Stand(new OnionChapel(snowy: true), 700, 370, 50);
        top.Columns(10, 570).Row(160, 0, 50, new SnowyHouse(), new Spruce(snowy: true), new SnowyHouse());
        top.Stand(new Spruce(snowy: true), 920, 240, 50);
        street.Put(new Chalet(snowy: true), 190, 920, 330);
        street.Columns(370, 1030).Row(240, 2, 90, new SnowyHouse());
        road.Put(new Sleigh(), 450, 1230, s.Dice.Between(600, 660));
        road.Put(new Spruce(snowy: true), 940, 1250, 400);
        road.Put(new WreathedLamp(), 65, 1170, 270);
        street.Rows(900, 1050).Scatter(4, 85, 100, new Tobogganer(), new Snowballer(), new Snowman(), new Skier());
        top.Put(new Skier(), 860, 660, 90, flip: true);
        Finish(s, sky, road);
    }

    /// <summary>Skaters on the frozen pond.</summary>
    private static void SkatingPond(Scene s)
    {
        var sky = s.Sky(400);
        s.Treeline(s.Slope(470, 420), 70, 0.5f);
        var shore = Snow(s, s.Slope(560, 540, 12), 0.05f);
        var pond = s.Land(Blob(40, 900, 220, 720, 620, 690, 960, 790, 980, 1040, 640, 1190, 200, 1130));
        pond.Pen.Fill(pond.Land.Outline, Down(Azure.Lighter(0.4f), Azure.Mix(Blue, 0.5f))).Shade(0.03f)
            .With(Many(5, i => Leaf(i * 190, 1150, i * 190 + 300, 700, 20 + i % 2 * 40)), White.Alpha(0.16f))
            .Lines(Many(7, _ => Oval(s.Dice.Near(512, 300), s.Dice.Near(950, 170), s.Dice.Near(170, 70), 44)), White.Alpha(0.35f), 2.5f);

        shore.Put(new OnionChapel(snowy: true), 520, 640, 430);
        shore.Columns(0, 400).Row(220, -4, 90, new SnowyHouse());
        shore.Columns(670, 1030).Row(230, -4, 110, new SnowyHouse());
        pond.Put(new IceSkater(), 400, 1100, 310);
        pond.Put(new IceSkater(), 690, 1050, 260, flip: true);
        pond.Put(new Spruce(snowy: true), 80, 1300, 440);
        pond.Put(new WreathedLamp(), 950, 1260, 340);
        pond.Put(new Snowman(), 810, 1310, 210);
        pond.Scatter(7, 120, 200, new IceSkater(), new IceSkater(), new Tobogganer(), new Snowballer());
        Finish(s, sky, shore.Rows(1180, 1330));
    }

    /// <summary>A snowman twice as tall as his makers.</summary>
    private static void BigSnowman(Scene s)
    {
        var sky = s.Sky(640);
        s.Mountains(700, 280, snow: true);
        var hill = Snow(s, s.Slope(640, 780), 0.15f);
        var garden = Snow(s, s.Slope(960, 930, 14));

        hill.Stand(new OnionChapel(snowy: true), 130, 270, 30);
        hill.Stand(new SnowyHouse(), 310, 130, 20);
        hill.Stand(new SnowyHouse(), 720, 135, 24);
        hill.Stand(new Chalet(snowy: true), 910, 190, 30);
        hill.Put(new Skier(), 110, 830, 130);
        hill.Put(new Tobogganer(), 260, 890, 115);
        hill.Put(new RedDeer(), 760, 910, 125, flip: true);
        garden.Put(new Woodpile(snowy: true), 770, 1080, 130);
        garden.Columns(0, 1060).Row(190, -6, 30, new RailFence(snowy: true));
        garden.Put(new WreathedLamp(), 960, 1120, 320);
        garden.Put(new Spruce(snowy: true), 70, 1060, 230);
        var snowman = garden.Put(new Snowman(), s.Dice.Between(470, 530), 1190, s.Dice.Between(780, 840));
        var twig = snowman.Spot(-86, -131);
        garden.Put(new Songbird(), twig.X, twig.Y, 90).Over(snowman);
        garden.Put(new Snowballer(), 150, 1240, 310);
        garden.Put(new Snowballer(), 850, 1280, 270, flip: true);
        sky.Scatter(1, 150, 150, new HotAirBalloon());
        Finish(s, sky, garden);
    }

    /// <summary>The great fir in the square, with parcels at its foot.</summary>
    private static void VillageSquare(Scene s)
    {
        var sky = s.Sky(600);
        var hill = Snow(s, s.Slope(600, 580), 0.3f);
        var square = Snow(s, s.Slope(830, 830, 6));

        hill.Put(new OnionChapel(snowy: true), 860, 640, 320);
        hill.Columns(10, 400).Row(150, 0, 40, new SnowyHouse(), new Spruce(snowy: true), new SnowyHouse());
        square.Put(new SnowyHouse(), 160, 870, 260);
        square.Put(new Chalet(snowy: true), 880, 880, 270);
        var fir = square.Put(new FestiveFir(), 512, 1130, s.Dice.Between(860, 920));
        SKPoint[] hooks = [new(0, -170), new(-16, -132), new(18, -124), new(-30, -92), new(26, -86), new(-46, -46), new(-2, -58), new(44, -44)];
        foreach (var (hook, sort) in hooks.Zip(s.Dice.Shuffled(Enumerable.Range(0, FirOrnament.Sorts))))
        {
            var spot = fir.Spot(hook.X, hook.Y);
            square.Put(new FirOrnament(sort), spot.X, spot.Y, 95).Over(fir);
        }

        square.Put(new WreathedLamp(), 70, 1140, 290);
        square.Put(new Snowballer(), 900, 1150, 230, flip: true);
        square.Put(new Tobogganer(), 170, 1310, 220);
        square.Put(new Snowman(), 840, 1320, 190);
        for (var i = 0; i < 5; i++)
        {
            square.Put(new GiftParcel(), 310 + i * 100, 1170 + i % 2 * 40, s.Dice.Between(90, 125));
        }

        Finish(s, sky, square);
    }

    private static Region Snow(Scene s, Shape outline, float haze = 0)
    {
        var (snow, blue) = (s.Land(outline, haze), s.Palette.Light.Mix(s.Palette.Zenith.Mix(Azure, 0.5f), 0.4f).Exact);
        snow.Pen.Fill(outline, White).With(outline.Moved(20, 22), Down(blue.Mix(s.Palette.Light, 0.65f), blue))
            .With(Many(16, _ => Leaf(-130, 0, 130, 0, 14, -8).Moved(s.Dice.Between(0, Scene.Width), s.Dice.Between(snow.Bounds.Top + 70, Scene.Height))), White.Alpha(0.55f));
        return snow;
    }

    private static void Finish(Scene s, Region sky, Region ground)
    {
        ground.Scatter(7, 85, 110, new SittingFox(), new Woodpile(snowy: true), new Songbird(), new Lantern(), new Cat(), new RedSquirrel(), new GiftParcel());
        sky.Scatter(4, 250, 160, new Cloud());
        sky.Scatter(s.Palette.IsDark ? 0 : 2, 95, 80, new FlyingRook());
        var air = s.Front().Pen;
        using (air.Finale(Movement.Glide))
        {
            air.Fill(Many(150, _ => Circle(s.Dice.Between(0, Scene.Width), s.Dice.Between(0, Scene.Height), s.Dice.Between(2, 5.5f))), White.Exact.Alpha(0.8f));
        }
    }
}
