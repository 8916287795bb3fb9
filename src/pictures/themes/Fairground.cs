namespace Tavorin.Pictures.Themes;

internal sealed class Fairground : Theme
{
    public override int Rank => 14;

    public override IReadOnlyList<Palette> Lights =>
        [TownLights.Neon, TownLights.Apricot, TownLights.BlueHour, Palettes.Sunset, Palettes.Noon, Palettes.Dusk, Palettes.Golden];

    public override IReadOnlyList<Action<Scene>> Compositions => [BigWheel, MerryGoRound, Switchback, PleasurePier];

    /// <summary>The wheel over a lane of sideshows.</summary>
    private static void BigWheel(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(760);
        s.Meadow(s.Slope(830, 790), haze: 0.45f);
        var green = Green(s, 900);

        Wheel(green, d.Between(570, 600), 945, 840);
        green.Put(new HelterSkelter(), 115, 960, 440);
        green.Put(new BigTop(), 895, 990, 240);
        green.Put(new FairBooth(0), 135, 1180, 250);
        green.Put(new FairBooth(d.Count(1, 2)), 885, 1215, 260);
        green.Put(new HighStriker(), 305, 1100, 220);
        green.Put(new BalloonBunch(), 705, 1150, 220);
        green.Put(new PopcornCart(), 130, 1335, 180);
        green.Put(new Stroller(), 490, 1060, 115);
        green.Put(new Stroller(child: true), 555, 1065, 80);
        Visitors(green, 400, 1310, 200);
        green.Put(new Juggler(), 740, 1330, 210);
        green.Put(new Dachshund(), 900, 1322, 110, flip: true);
        green.Put(new BumperCar(), 640, 1020, 105, flip: true);
        green.Put(new Pigeon(), 270, 1320, 66);
        green.Put(new TicketBooth(), 335, 960, 170);
        green.Put(new StreetLamp(), 760, 1010, 250);
        green.Put(new StiltWalker(), 235, 1230, 330);
        green.Put(new ParkBench(), 620, 1250, 170);
        green.Put(new TeddyBear(), 980, 1110, 120);
        green.Put(new ToffeeApples(), 470, 1180, 100);
        green.Put(new Lollipop(), 40, 1230, 150);
        green.Put(new PopcornBox(), 585, 1335, 95);
        green.Put(new FlowerUrn(), 990, 1336, 130);
        green.Put(new Unicyclist(), 800, 1100, 190);
        FillSky(sky);
    }

    /// <summary>The carousel from close by.</summary>
    private static void MerryGoRound(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(640);
        var far = s.Meadow(s.Slope(680, 660), haze: 0.3f);
        var square = s.Cobbled(Box(0, 850, Scene.Width, 500), d.Pick<Colour>(0xD9AE8C, 0xB9A2B4));

        far.Put(new HelterSkelter(), 100, 740, 480);
        far.Put(new ChairSwing(), 860, 720, 420);
        var carousel = square.Put(new Carousel(bare: true), 512, 1050, 830);
        var (coats, pole) = (d.Shuffled<Colour>(Pink, Azure, White, Gold, Mint, Violet.Lighter(), Wood), carousel.Spot(0, -12).Y - carousel.Spot(0, -106).Y);
        for (var i = 0; i < 3; i++)
        {
            var foot = carousel.Spot(i * 62 - 62, i == 1 ? -10 : -13);
            square.Put(new Galloper(coats[i]), foot.X, foot.Y, pole).Over(carousel);
        }

        s.Front().Put(new Pennants(7, s.Palette.IsDark), 200, 30, 440).Turned(-14);
        s.Front().Put(new Pennants(6, s.Palette.IsDark), 830, 30, 440).Turned(14);
        square.Put(new BalloonBunch(), 95, 1300, 340);
        square.Put(new PopcornCart(), 915, 1320, 270, flip: true);
        Visitors(square, 300, 1325, 220);
        square.Put(new Juggler(), 680, 1328, 230);
        square.Put(new Dachshund(), 190, 1325, 100);
        square.Put(new Pigeon(), 785, 1325, 66, flip: true);
        square.Put(new FlowerUrn(), 45, 960, 100);
        square.Put(new Topiary(), 985, 960, 120);
        square.Put(new Cat(), 740, 1175, 85, flip: true);
        square.Put(new Barrel(), 975, 1040, 70);
        square.Put(new MenuBoard(), 215, 1195, 100);
        square.Put(new Songbird(), 470, 1338, 62);
        square.Put(new Geranium(), 840, 1160, 85);
        far.Put(new FairBooth(), 300, 760, 190);
        far.Put(new TicketBooth(), 690, 750, 150);
        far.Put(new StreetLamp(), 985, 880, 260);
        square.Put(new StiltWalker(), 880, 1180, 300, flip: true);
        square.Put(new TeddyBear(), 60, 1130, 130);
        square.Put(new ToffeeApples(), 555, 1290, 110);
        square.Put(new ParkBench(), 120, 930, 150);
        square.Put(new Lollipop(), 400, 1260, 140);
        square.Put(new Unicyclist(), 980, 1250, 170, flip: true);
        far.Put(new HighStriker(), 560, 700, 170);
        far.Put(new BigTop(), 420, 690, 200);
        square.Put(new Clown(ClownAct.Horn), 60, 1200, 220);
        square.Put(new PopcornBox(), 250, 1338, 95);
        square.Put(new BumperCar(), 770, 900, 130, flip: true);
        sky.Put(new HotAirBalloon(), 140, 250, 190);
        sky.Put(new Kite(), 880, 420, 140);
        FillSky(sky);
    }

    /// <summary>The roller coaster over the big top.</summary>
    private static void Switchback(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(700);
        var crest = d.Between(620, 700);
        Coaster(s, 0.4f, 0, x => 560 - 130 * MathF.Cos((x - 170) / 105));
        Coaster(s, 0, 5, x => 730 - 460 * MathF.Exp(-MathF.Pow((x - crest) / 250, 2)) - 150 * MathF.Exp(-MathF.Pow(x / 150, 2)), crest - 290);
        var green = Green(s, 890);

        green.Put(new BigTop(), d.Between(400, 430), 1090, 690);
        green.Put(new HelterSkelter(), 900, 1030, 450);
        green.Put(new FairBooth(), 890, 1240, 240);
        green.Put(new HighStriker(), 70, 1200, 260);
        green.Put(new BalloonBunch(), 745, 1190, 220);
        green.Put(new Juggler(), 200, 1320, 240);
        green.Put(new BumperCar(), 760, 1330, 165, flip: true);
        green.Put(new FlowerUrn(), 965, 1338, 110);
        green.Put(new Dachshund(), 75, 1325, 100);
        Visitors(green, 400, 1320, 190);
        green.Put(new PopcornCart(), 330, 1190, 130);
        green.Put(new Pigeon(), 560, 1150, 62);
        green.Put(new TicketBooth(), 150, 1000, 200);
        green.Put(new StreetLamp(), 650, 1020, 240);
        green.Put(new StiltWalker(), 620, 1250, 320, flip: true);
        green.Put(new TeddyBear(), 990, 1200, 120);
        green.Put(new ParkBench(), 310, 1040, 150);
        green.Put(new ToffeeApples(), 880, 1340, 100);
        green.Put(new Lollipop(), 40, 1000, 130);
        green.Put(new PopcornBox(), 480, 1190, 90);
        FillSky(sky);
    }

    /// <summary>Rides on a pier, seen from the sands.</summary>
    private static void PleasurePier(Scene s)
    {
        var (d, deck) = (s.Dice, s.Dice.Between(740, 770));
        var sky = s.Sky(deck - 60);
        s.Sea(deck - 60);
        var pier = s.Land(Box(0, deck, Scene.Width, 130));
        pier.Pen.Stroke(Many(12, i => Line(i * 92, deck + 30, i * 92 + 92, deck + 110, i * 92 + 92, deck + 30, i * 92, deck + 110)), Bark.Darker(), 4);
        pier.Pen.Fill(Many(12, i => Box(i * 92 - 8, deck, 16, 134)), Down(Bark.Darker(), Bark));
        pier.Pen.Fill(Box(0, deck, Scene.Width, 30), Cream).With(Many(22, i => Box(i * 48, deck + 9, 24, 21)), Coral).Cast(Box(0, deck + 9, Scene.Width, 5));
        pier.Pen.LightBulbs(22, 4, i => [i * 48 + 12, deck + 34]);
        var sea = s.Land(Box(0, deck + 130, Scene.Width, 500)).Reflecting(deck + 130);
        var beach = s.Beach(s.Slope(1150, 1190, 18));

        Wheel(pier, 700, deck + 1, 620);
        pier.Put(new ChairSwing(), 215, deck + 1, 430);
        pier.Put(new Carousel(), 400, deck + 2, 200);
        pier.Put(new FairBooth(), 935, deck + 2, 140);
        pier.Put(new FairBooth(), 70, deck + 2, 125);
        sea.Put(new Sailboat(), d.Between(150, 250), 1080, 240);
        sea.Put(new Rowboat(), d.Between(720, 820), 1040, 160, flip: true);
        sea.Put(new Buoy(), d.Between(470, 560), 990, 85);
        beach.Put(new Parasol(), 885, 1300, 240);
        beach.Put(new Sandcastle(), 680, 1315, 135);
        beach.Put(new BalloonBunch(), 75, 1320, 230);
        beach.Put(new Crab(), 180, 1320, 80);
        Visitors(beach, 330, 1315, 170);
        sea.Put(new Dolphin(), 480, 1080, 120);
        beach.Put(new Starfish(), 595, 1320, 62);
        pier.Put(new StreetLamp(), 520, deck + 2, 190);
        pier.Put(new TicketBooth(), 310, deck + 2, 120);
        pier.Put(new StiltWalker(), 980, deck + 2, 170);
        beach.Put(new Deckchair(), 560, 1250, 150);
        beach.Put(new Bucket(), 770, 1335, 90);
        sky.Put(new Gull(), 430, 620, 110);
        beach.Put(new LifeRing(), 40, 1200, 110);
        beach.Put(new StandingGull(), 990, 1330, 95, flip: true);
        beach.Put(new BeachHut(), 200, 1230, 200);
        sea.Put(new Seal(), 880, 1120, 130);
        FillSky(sky);
    }

    /// <summary>Grass with a sandy walk that widens towards the viewer.</summary>
    private static Region Green(Scene s, float top)
    {
        var green = s.Meadow(s.Slope(top, top, 8));
        green.Pen.Fill(Blob(520, top + 50, 700, top + 110, 720, top + 230, 980, 1380, 500, 1480, 60, 1380, 300, top + 250, 330, top + 110), Down(s.Palette.Sand, s.Palette.Sand.Mix(Brick, 0.3f)))
            .With(Grounds.Specks(s.Dice, green.Bounds, 90, 3), Wood.Alpha(0.3f));
        return green;
    }

    private static void Wheel(Region land, float x, float y, float size)
    {
        var (wheel, paints) = (land.Put(new FerrisWheel(), x, y, size), land.Scene.Dice.Shuffled<Colour>(Coral, Gold, Teal, Blue, Pink, Lime, Violet, Orange, Azure, Plum));
        for (var i = 0; i < FerrisWheel.Hooks; i++)
        {
            var hook = FerrisWheel.Hook(i);
            var spot = wheel.Spot(hook[0], hook[1]);
            land.Put(new FerrisCabin(paints[i]), spot.X, spot.Y, size * 0.135f).Over(wheel);
        }
    }

    /// <summary>A trestled track at the height that <paramref name="rail"/> gives, with a train whose last car is at <paramref name="tail"/>.</summary>
    private static void Coaster(Scene s, float haze, int cars, Func<float, float> rail, float tail = 0)
    {
        float[] points = [.. Enumerable.Range(-1, 35).SelectMany(i => new[] { i * 32f, rail(i * 32) })];
        var (track, paints) = (s.Land(Below(points), haze), s.Dice.Shuffled<Colour>(Coral, Gold, Teal, Violet, Lime, Blue));
        track.Pen.Fill(track.Land.Outline, Navy.Alpha(0.12f))
            .Lines(Many(36, i => Line(i * 64 - 1024, 0, i * 64, 1024, i * 64 - 1024, 1024, i * 64, 0)), Cream.Alpha(0.5f), 2.4f)
            .With(Many(17, i => Box(i * 64 - 4, 0, 8, 1000)), Cream.Darker(0.1f));
        track.Pen.Stroke(Curve(points).Moved(0, 17), Red.Darker(0.35f), 12);
        track.Pen.Stroke(Curve(points).Moved(0, 5), Coral, 12);
        track.Pen.LightBulbs(33, 3.4f, i => [i * 32, rail(i * 32) + 17]);
        for (var (i, x) = (0, tail); i < cars; i++)
        {
            var slope = MathF.Atan((rail(x + 10) - rail(x - 10)) / 20);
            track.Put(new CoasterCar(paints[i]), x, rail(x), 112).Turned(float.RadiansToDegrees(slope));
            x += 116 * MathF.Cos(slope);
        }
    }

    /// <summary>A grown-up and two children, from <paramref name="x"/> rightwards.</summary>
    private static void Visitors(Region land, float x, float y, float height)
    {
        land.Put(new Stroller(), x, y - 14, height);
        land.Put(new Stroller(Carrying.Candyfloss, child: true), x + height * 0.45f, y, height * 0.74f);
        land.Put(new Stroller(Carrying.Balloon, child: true), x + height * 1.15f, y - 8, height * 0.9f, flip: true);
    }

    private static void FillSky(Region sky)
    {
        var evening = sky.Scene.Palette.IsDark || sky.Scene.Palette.SunHeight < 0.2f;
        sky.Scatter(evening ? 4 : 3, evening ? 190 : 140, 120, evening ? [new Firework()] : [new HotAirBalloon(), new Kite(), new Blimp()]);
        sky.Scatter(evening ? 2 : 3, 200, 150, new Cloud());
        sky.Scatter(evening ? 0 : 2, 80, 70, new Swift());
    }
}
