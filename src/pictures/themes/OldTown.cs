namespace Tavorin.Pictures.Themes;

internal sealed class OldTown : Theme
{
    public override int Rank => 20;

    public override IReadOnlyList<Palette> Lights =>
        [TownLights.Apricot, Palettes.Sunset, TownLights.BlueHour, Palettes.Noon, Palettes.Golden, Palettes.Dusk, Palettes.Morning.InSpring];

    public override IReadOnlyList<Action<Scene>> Compositions => [ClockSquare, HillTown, StoneBridge, Lane];

    /// <summary>The clock tower over a square with a fountain and a café.</summary>
    private static void ClockSquare(Scene s)
    {
        var (d, street) = (s.Dice, s.Dice.Between(880, 920));
        var sky = s.Sky(street - 260);
        s.FarRoofs(street, 400, 0.6f);
        var square = s.Cobbled(Box(0, street - 10, Scene.Width, 500), Paving(s));
        var tower = d.Near(512, 12);
        square.Put(new ClockTower(), tower, street + 4, d.Between(810, 860));
        square.Put(new TimberHouse(), tower - 186, street + 8, d.Between(370, 390));
        square.Put(new ShutteredHouse(), tower + 186, street + 8, d.Between(300, 320));
        square.Put(new TimberHouse(), tower - 402, street + 34, d.Between(510, 540));
        square.Put(new TownHouse(), tower + 402, street + 34, d.Between(470, 500), flip: true);

        square.Put(new TownFountain(), d.Between(370, 410), 1200, 350);
        square.Put(new CafeTable(), 835, 1250, 300);
        square.Put(new StreetLamp(), 85, 1290, 440);
        square.Put(new FlowerUrn(), 165, 1325, 135);
        square.Put(new Geranium(), 965, 1332, 180);
        square.Put(new Stroller(Carrying.Basket), 640, 1110, 185, flip: true);
        square.Put(new Stroller(Carrying.Balloon, child: true), 580, 1300, 215, flip: true);
        square.Put(new Dachshund(), 700, 1318, 115, flip: true);
        square.Put(new Roadster(ridden: true), 735, 975, 130, flip: d.Chance());
        square.Put(new Moped(), 215, 1020, 115);
        square.Put(new Busker(), 585, 975, 135);
        square.Put(new Stroller(Carrying.Umbrella), 945, 1050, 170, flip: true);
        square.Rows(1260, 1330).Columns(230, 520).Scatter(3, 95, 110, new Pigeon(), new CurledCat(), new Cat());
        square.Put(new MenuBoard(), 640, 1205, 115);
        square.Put(new ProduceCrate(), 365, 950, 100);
        square.Put(new Topiary(), 450, 935, 110);
        square.Put(new Barrel(), 880, 990, 95);
        square.Put(new Lantern(), 300, 1160, 95);
        square.Rows(980, 1130).Scatter(4, 95, 125, new Pigeon(), new GardenCan(), new BaguetteBasket(), new Songbird());
        FillSky(sky);
    }

    /// <summary>Houses stacked up a hill to their church, seen from a terrace.</summary>
    private static void HillTown(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(620);
        s.Mountains(620, 150, right: 480);
        var sea = s.Sea(620);
        var hill = s.Meadow(Below(-40, 1130, 110, 960, 270, 740, 430, 520, 660, 410, 880, 420, 1060, 500), haze: 0.08f);
        s.Balustrade(1085, 125, Fittings.Sandstone);
        var terrace = s.Cobbled(Box(0, 1210, Scene.Width, 140), Fittings.Terracotta.Lighter(0.2f));

        hill.Put(new Basilica(), d.Between(680, 740), 480, d.Between(380, 410));
        hill.Stand(new Cypress(), 490, 170, 30);
        hill.Stand(new Cypress(), 960, 190, 30);
        // Each row of houses a size of its own, so that no two rows hold twins; the kinds take turns along a row.
        float[] sizes = [130, 175, 235, 310];
        for (var row = 0; row < 4; row++)
        {
            var (left, y, size) = (480 - row * 112, 625 + row * 158, sizes[row]);
            var kind = row;
            for (var x = left + d.Near(0, 14); x < 990; x += size * d.Between(0.78f, 0.86f))
            {
                Motif house = (kind++ % 3) switch { 0 => new ShutteredHouse(), 1 => new TownHouse(), _ => new StoneCottage() };
                hill.Put(house, x, y + d.Near(0, 20), size * d.Between(0.96f, 1.04f), d.Chance());
            }

            hill.Put(row % 2 == 0 ? new Tree() : new Cypress(), left - 92, y + 20, 140 + row * 30);
        }

        sea.Put(new Sailboat(), d.Between(80, 130), 800, 160);
        sea.Put(new Sailboat(), 220, 672, 105, flip: true);
        terrace.Put(new CafeTable(), 215, 1315, 340);
        terrace.Put(new FlowerUrn(), 930, 1330, 250);
        terrace.Put(new FlowerUrn(), 800, 1325, 150);
        terrace.Put(new Cat(), 670, 1090, 125, flip: true);
        terrace.Put(new Stroller(), 500, 1300, 260);
        terrace.Put(new Dachshund(), 640, 1322, 135, flip: true);
        terrace.Put(new Pigeon(), 400, 1088, 100);
        terrace.Put(new Geranium(), 790, 1090, 125);
        terrace.Put(new GardenCan(), 715, 1260, 100);
        terrace.Put(new Songbird(), 890, 1088, 95, flip: true);
        terrace.Put(new Lantern(), 560, 1088, 110);
        terrace.Put(new Busker(), 390, 1330, 200, flip: true);
        terrace.Put(new CurledCat(), 990, 1098, 110);
        sea.Put(new Rowboat(), 60, 890, 115);
        FillSky(sky);
    }

    /// <summary>A bridge with houses on its back, mirrored in the river.</summary>
    private static void StoneBridge(Scene s)
    {
        var (d, deck) = (s.Dice, s.Dice.Between(590, 630));
        var sky = s.Sky(deck - 100);
        s.Mountains(deck - 20, 300);
        s.FarRoofs(deck + 170, 130, 0.5f);
        s.Sea(deck + 170);
        var bridge = s.Arches(deck, deck + 262, 3, d.Pick(Fittings.Sandstone, Brick.Lighter(0.3f)));
        var river = s.Sea(deck + 260).Reflecting(deck + 260);
        var quay = s.Cobbled(Below(-40, 1230, 300, 1215, 640, 1160, 1060, 1120), Paving(s));
        quay.Pen.Stroke(Curve(-40, 1230, 300, 1215, 640, 1160, 1060, 1120), Fittings.Sandstone.Lighter(0.3f), 18);

        bridge.Put(new TownGate(), d.Between(500, 524), deck + 2, d.Between(410, 440));
        bridge.Put(new TimberHouse(), 82, deck + 1, d.Between(330, 350));
        bridge.Put(new TownHouse(), 250, deck + 1, d.Between(250, 265));
        bridge.Put(new ShutteredHouse(), 772, deck + 1, d.Between(240, 255));
        bridge.Put(new TimberHouse(), 942, deck + 1, d.Between(250, 260), flip: true);

        river.Put(new Sailboat(), d.Between(190, 260), 1130, 320);
        river.Put(new Rowboat(), d.Between(520, 580), 1040, 200);
        river.Put(new Rowboat(), 730, deck + 320, 130, flip: true);
        quay.Put(new StreetLamp(), 930, 1250, 440);
        quay.Put(new ParkBench(), 760, 1265, 200);
        quay.Put(new Stroller(Carrying.Umbrella), 570, 1310, 250, flip: true);
        quay.Put(new Stroller(child: true), 475, 1315, 140, flip: true);
        quay.Put(new Roadster(), 150, 1325, 200);
        quay.Put(new FlowerUrn(), 965, 1334, 130);
        quay.Put(new Cat(), 790, 1226, 100).Over(quay.Put(new Dachshund(), 345, 1320, 125));
        quay.Rows(1310, 1332).Columns(640, 900).Scatter(2, 95, 105, new Pigeon(), new Songbird());
        river.Put(new MuteSwan(), 440, 1160, 125, flip: true);
        river.Put(new PondDuck(), 640, 1115, 95);
        river.Put(new Dabbler(), 470, 940, 95);
        river.Put(new Kayaker(), 800, 1050, 150, flip: true);
        river.Put(new PaperBoat(), 900, 1180, 100);
        river.Put(new Canoe(), 330, 1000, 190, flip: true);
        quay.Put(new Geranium(), 660, 1215, 100);
        quay.Put(new Angler(), 40, 1220, 170);
        quay.Put(new Lantern(), 270, 1332, 100);
        river.Put(new Buoy(), 60, 960, 100);
        FillSky(sky);
    }

    /// <summary>A lane that climbs between tall houses, under the washing.</summary>
    private static void Lane(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.FarRoofs(780, 260, 0.55f);
        var lane = s.Cobbled(Box(0, 770, Scene.Width, 580), Paving(s));
        for (var step = 0; step < 6; step++)
        {
            lane.Pen.Fill(Box(0, 800 + step * (20 + step * 2), Scene.Width, 7 + step), s.Palette.Shadow.Exact.Alpha(0.22f));
        }

        lane.Put(d.Chance() ? new ClockTower() : new Basilica(), 512, 778, 470);
        foreach (var side in new[] { -1, 1 })
        {
            lane.Put(new ShutteredHouse(), 512 + side * 235, 815, 270, side < 0);
            lane.Put(new TimberHouse(), 512 + side * 290, 930, d.Between(480, 520));
            lane.Put(new TimberHouse(), 512 + side * 478, 1090, d.Between(850, 900));
        }

        lane.Put(new FlowerUrn(), 312, 965, 100);
        lane.Put(new Geranium(), 712, 965, 110);
        lane.Put(new Topiary(), 192, 1125, 150);
        lane.Put(new FlowerUrn(), 832, 1125, 140);
        lane.Put(new FlowerUrn(), 72, 1335, 200);
        lane.Put(new Geranium(), 952, 1335, 260);

        var air = s.Front();
        air.Put(new WashingLine(), 512, 590, 400);
        air.Put(new Pennants(11, s.Palette.IsDark), 512, 395, 680);
        lane.Put(new Stroller(), 470, 850, 100);
        lane.Put(new Stroller(Carrying.Basket), 590, 990, 160, flip: true);
        lane.Put(new Stroller(Carrying.Balloon, child: true), 420, 1060, 170);
        lane.Put(new Roadster(ridden: true), 660, 1250, 270, flip: true);
        lane.Put(new Moped(), 270, 1270, 220);
        lane.Put(new Cat(), 70, 1130, 110);
        lane.Put(new Dachshund(), 460, 1180, 125);
        lane.Put(new Barrel(), 940, 1125, 110);
        lane.Rows(1290, 1332).Columns(360, 860).Scatter(3, 95, 110, new Pigeon(), new Songbird(), new CurledCat());
        lane.Put(new MenuBoard(), 285, 1120, 125);
        lane.Put(new ProduceCrate(), 745, 1075, 100);
        lane.Put(new BaguetteBasket(), 850, 1190, 120);
        lane.Put(new Busker(), 560, 870, 110, flip: true);
        lane.Put(new Lantern(), 380, 960, 95);
        lane.Put(new GardenCan(), 165, 1180, 100);
        lane.Put(new Stroller(Carrying.Umbrella), 790, 1010, 190, flip: true);
        lane.Put(new WreathedLamp(), 250, 960, 150);
        FillSky(sky);
    }

    private static Colour Paving(Scene s) => s.Dice.Pick<Colour>(0xD9AE8C, 0xB9A2B4, 0xDDA58E);

    private static void FillSky(Region sky)
    {
        sky.Scatter(sky.Scene.Dice.Count(0, 1), 150, 130, new HotAirBalloon());
        sky.Scatter(3, 250, 170, new Cloud());
        sky.Scatter(3, 110, 90, new Swift());
    }
}
