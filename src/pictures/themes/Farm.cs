namespace Tavorin.Pictures.Themes;

internal sealed class Farm : Theme
{
    public override int Rank => 24;

    public override IReadOnlyList<Palette> Lights => [Palettes.Morning, Palettes.Golden, Palettes.Noon, Palettes.Dawn.InSpring, Palettes.Sunset, CountryLights.TealMist, CountryLights.Afterglow];

    /// <summary>Drawn before outlines were judged on the board; its puzzles keep the tray's rules until it is redrawn.</summary>
    public override bool IsJudgedOnTheBoard => false;

    public override IReadOnlyList<Action<Scene>> Compositions => [Barnyard, Harvest, Pasture, VegetablePatch];

    /// <summary>The barn, with all the animals out before it.</summary>
    private static void Barnyard(Scene s)
    {
        var (d, sky, hill) = (s.Dice, s.Sky(560), s.Patchwork(560));
        var yard = s.Meadow(s.Slope(790, 760, 14));
        var door = d.Between(520, 580);

        yard.Tread(Highlands.Winding(door, 850, 110, door - 20, 980, 170, 470, 1160, 240, 520, 1420, 330), s.Palette.Sand);
        hill.Stand(new WindPump(), 130, 330, 70);
        yard.Put(new Barn(), door, 880, d.Between(600, 650));
        yard.Put(new Tree(), 225, 830, 290);
        yard.Put(new HenCoop(), 110, 900, 180);
        yard.Put(new MilkChurn(), 690, 915, 100);
        yard.Put(new HayRoll(), 900, 950, 160);
        yard.Put(new DairyCow(), 220, 1110, 340);
        yard.Put(new Ewe(), 850, 1080, 190, flip: true);
        yard.Put(new Piglet(), 590, 1110, 190, flip: true);
        yard.Put(new YardFowl(cockerel: true), 400, 1290, 180);
        yard.Put(new TallSunflower(), 80, 1335, 270);
        yard.Put(new TallSunflower(), 950, 1335, 300);

        yard.Rows(960, 1320).Columns(380, 800).Scatter(5, 85, 125, new YardFowl(), new YardFowl(), new Piglet(), new Cat());
        FillVerge(yard.Rows(930, 1330).Columns(20, 260));
        FillVerge(yard.Rows(930, 1330).Columns(780, 1010));
        FillSky(sky);
    }

    /// <summary>A tractor among the hay rolls, seen over sunflowers.</summary>
    private static void Harvest(Scene s)
    {
        var (d, sky, hill) = (s.Dice, s.Sky(460), s.Patchwork(460));
        var field = s.Furrows(s.Slope(660, 620, 16), Gold.Lighter(0.15f));
        var verge = s.Meadow(s.Slope(1170, 1210, 18));

        hill.Put(new Barn(), 740, 630, 250);
        hill.Put(new WindPump(), 940, 625, 230);
        hill.Columns(20, 600).Row(125, 30, 40, new Tree(), new Cottage(), new Cypress(), new Tree());
        field.Put(new Tractor(), d.Between(440, 500), 1100, d.Between(560, 610));
        field.Put(new Scarecrow(), 890, 900, 230);
        field.Put(new HayRoll(), 110, 900, 180);
        verge.Put(new YardFowl(cockerel: true), 400, 1300, 160);
        verge.Put(new MilkChurn(), 690, 1290, 130);
        foreach (var (x, size) in new[] { (80, 380), (200, 260), (830, 240), (945, 350) })
        {
            verge.Put(new TallSunflower(), x, 1335, size);
        }

        field.Scatter(5, 80, 170, new HayRoll(), new HayRoll(), new Ewe());
        FillVerge(verge);
        FillSky(sky);
    }

    /// <summary>A cow, close to, with sheep on the hill behind.</summary>
    private static void Pasture(Scene s)
    {
        var (d, sky, hill) = (s.Dice, s.Sky(500), s.Patchwork(500));
        var down = s.Meadow(s.Slope(600, 720), 0.1f);
        var grass = s.Meadow(s.Slope(900, 860, 12));

        hill.Put(new Barn(), 690, 650, 220);
        down.Put(new Tree(), 180, 700, 440);
        down.Put(new WindPump(), 920, 760, 300);
        grass.Columns(0, 1060).Row(215, -8, 26, new RailFence());
        grass.Put(new DairyCow(), d.Between(380, 420), 1190, d.Between(610, 660));
        grass.Put(new Ewe(), 860, 1130, 230, flip: true);
        grass.Put(new MilkChurn(), 930, 1310, 170);
        grass.Put(new TallSunflower(), 70, 1335, 240);
        down.Put(new HenCoop(), 400, 770, 140);
        down.Put(new Tractor(), 740, 800, 150, flip: true);

        down.Scatter(5, 90, 125, new Ewe());
        grass.Scatter(3, 110, 125, new YardFowl(), new Piglet(), new Songbird());
        FillVerge(grass);
        FillSky(sky);
    }

    /// <summary>A scarecrow over rows of vegetables, and a bird that is not afraid of him.</summary>
    private static void VegetablePatch(Scene s)
    {
        var (d, sky, hill) = (s.Dice, s.Sky(620), s.Patchwork(620));
        var lawn = s.Meadow(s.Slope(790, 800, 10), 0.08f);
        var bed = s.Furrows(s.Slope(900, 890, 8), Bark.Mix(Wood, 0.55f));

        hill.Put(new Tree(), 70, 740, 170);
        lawn.Put(new Barn(), 130, 830, 230);
        lawn.Put(new Tractor(), 350, 872, 130);
        lawn.Put(new HenCoop(), 720, 870, 125);
        bed.Put(new Piglet(), 140, 1060, 170);
        bed.Put(new MilkChurn(), 950, 1060, 125);
        bed.Put(new Cat(), 640, 1130, 130);
        lawn.Columns(780, 1040).Row(200, -30, 90, new TallSunflower());
        var scarecrow = bed.Put(new Scarecrow(), d.Between(530, 580), 1090, d.Between(760, 820));
        var arm = scarecrow.Spot(64, -170);
        bed.Put(new Songbird(), arm.X, arm.Y, 100, flip: true).Over(scarecrow);
        bed.Put(new FieldPumpkin(), 150, 1310, 230);
        bed.Put(new FieldPumpkin(), 300, 1325, 130);
        bed.Put(new YardFowl(cockerel: true), 880, 1310, 210, flip: true);

        bed.Scatter(18, 90, 145, new GardenCrop(), new GardenCrop(), new GardenCrop(), new FieldPumpkin(), new YardFowl());
        FillSky(sky);
    }

    private static void FillVerge(Region verge) => verge.Scatter(11, 80, 110, new Flowers(), new Flowers(), new Flowers(), new Bush(), new FieldPumpkin());

    private static void FillSky(Region sky)
    {
        sky.Scatter(1, 150, 130, new HotAirBalloon(), new Kite());
        sky.Scatter(4, 250, 160, new Cloud());
        sky.Scatter(3, 95, 80, new FlyingRook());
    }
}
